-- Saves arrive compressed; a second try at it would only cost time.
ALTER TABLE user_data ALTER sections SET STORAGE EXTERNAL;

-- Room in each page, so that an update of these rows touches no index.
ALTER TABLE players SET (fillfactor = 80);
ALTER TABLE band_tallies SET (fillfactor = 50);

-- Each transaction counts in a lane that no other is using, so that players with a common score neither queue for one
-- row nor deadlock.
CREATE FUNCTION tally_score() RETURNS trigger LANGUAGE plpgsql AS $$
DECLARE
    free_lane integer := 0;
BEGIN
    WHILE NOT pg_try_advisory_xact_lock(hashtext('aquarium lanes'), free_lane) LOOP
        free_lane := free_lane + 1;
    END LOOP;
    IF TG_OP = 'UPDATE' THEN
        INSERT INTO band_tallies VALUES (OLD.week, OLD.board, OLD.band, free_lane, -1)
        ON CONFLICT (week, board, band, lane) DO UPDATE SET players = band_tallies.players - 1;
    END IF;
    INSERT INTO band_tallies VALUES (NEW.week, NEW.board, NEW.band, free_lane, 1)
    ON CONFLICT (week, board, band, lane) DO UPDATE SET players = band_tallies.players + 1;
    RETURN NULL;
END $$;

CREATE TRIGGER tally_new_score AFTER INSERT ON user_minigame_data
FOR EACH ROW EXECUTE FUNCTION tally_score();

CREATE TRIGGER tally_better_score AFTER UPDATE OF band ON user_minigame_data
FOR EACH ROW WHEN (OLD.band <> NEW.band) EXECUTE FUNCTION tally_score();
