CREATE TRIGGER tally_new_score AFTER INSERT ON user_minigame_data
BEGIN
    INSERT INTO band_tallies VALUES (NEW.week, NEW.board, NEW.band, 0, 1)
    ON CONFLICT DO UPDATE SET players = players + 1;
END;

CREATE TRIGGER tally_better_score AFTER UPDATE OF band ON user_minigame_data WHEN OLD.band <> NEW.band
BEGIN
    INSERT INTO band_tallies VALUES (OLD.week, OLD.board, OLD.band, 0, -1), (NEW.week, NEW.board, NEW.band, 0, 1)
    ON CONFLICT DO UPDATE SET players = players + excluded.players;
END;
