-- Saves arrive compressed; a second try at it would only cost time.
ALTER TABLE user_data ALTER sections SET STORAGE EXTERNAL;

-- Room in each page, so that an update of these rows touches no index.
ALTER TABLE players SET (fillfactor = 80);
ALTER TABLE band_tallies SET (fillfactor = 50);

-- Each connection counts in a lane of its own, or all players with a common score would queue for one row.
-- A score only ever rises, so rows are locked in rising order and two writers cannot deadlock.
CREATE FUNCTION tally_score() RETURNS trigger LANGUAGE plpgsql AS $$
BEGIN
    IF TG_OP = 'UPDATE' THEN
        INSERT INTO band_tallies VALUES (OLD.week, OLD.board, OLD.band, pg_backend_pid() % 32, -1)
        ON CONFLICT (week, board, band, lane) DO UPDATE SET players = band_tallies.players - 1;
    END IF;
    INSERT INTO band_tallies VALUES (NEW.week, NEW.board, NEW.band, pg_backend_pid() % 32, 1)
    ON CONFLICT (week, board, band, lane) DO UPDATE SET players = band_tallies.players + 1;
    RETURN NULL;
END $$;

CREATE TRIGGER tally_new_score AFTER INSERT ON user_minigame_data
FOR EACH ROW EXECUTE FUNCTION tally_score();

CREATE TRIGGER tally_better_score AFTER UPDATE OF band ON user_minigame_data
FOR EACH ROW WHEN (OLD.band <> NEW.band) EXECUTE FUNCTION tally_score();
