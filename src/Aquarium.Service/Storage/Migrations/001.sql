-- Times are Unix milliseconds. {id} and {bytes} are filled in for each database.
-- Ids begin with their time of birth, so the busy tables only ever append to their indexes.

CREATE TABLE notices (
    name  text PRIMARY KEY,
    value text NOT NULL
);

CREATE TABLE players (
    id          {id} PRIMARY KEY,
    kind        bigint NOT NULL,
    nickname    text,
    secret_hash {bytes},
    identity    text,
    last_login  bigint NOT NULL
);
CREATE UNIQUE INDEX players_by_nickname ON players (nickname) WHERE nickname IS NOT NULL;
CREATE UNIQUE INDEX players_by_identity ON players (identity) WHERE identity IS NOT NULL;

CREATE TABLE sessions (
    id           {id} PRIMARY KEY,
    player_id    {id} NOT NULL,
    token_hash   {bytes} NOT NULL,
    renewal_hash {bytes} NOT NULL,
    renewed_at   bigint NOT NULL
);

-- "USER_DATA": a player's sections as one compressed JSON object.
CREATE TABLE user_data (
    player_id  {id} PRIMARY KEY,
    sections   {bytes} NOT NULL,
    updated_at bigint NOT NULL
);

CREATE TABLE recommendations (
    player_id {id} PRIMARY KEY REFERENCES players,
    score     double precision NOT NULL
);
CREATE INDEX recommendations_by_score ON recommendations (score);

-- A friendship is two rows, one from each side.
CREATE TABLE friends (
    player_id {id} NOT NULL REFERENCES players,
    friend_id {id} NOT NULL REFERENCES players,
    since     bigint NOT NULL,
    PRIMARY KEY (player_id, friend_id)
);

CREATE TABLE friend_requests (
    sender_id   {id} NOT NULL REFERENCES players,
    receiver_id {id} NOT NULL REFERENCES players,
    created_at  bigint NOT NULL,
    PRIMARY KEY (sender_id, receiver_id)
);
CREATE INDEX friend_requests_by_receiver ON friend_requests (receiver_id);

-- A deleted message loses its content at once, and its row when it no longer counts toward the writer's day.
CREATE TABLE messages (
    id          bigint PRIMARY KEY,
    sender_id   {id} NOT NULL REFERENCES players,
    receiver_id {id} NOT NULL REFERENCES players,
    day         bigint NOT NULL,
    content     text,
    is_read     boolean NOT NULL DEFAULT FALSE
);
CREATE INDEX messages_by_receiver ON messages (receiver_id);
CREATE INDEX messages_by_sender ON messages (sender_id, day);

CREATE TABLE posts (
    id         {id} PRIMARY KEY,
    type       bigint NOT NULL,
    is_for_all boolean NOT NULL,
    body       {bytes} NOT NULL,
    expires_at bigint NOT NULL
);
CREATE INDEX posts_for_all ON posts (expires_at) WHERE is_for_all;

CREATE TABLE post_receivers (
    player_id {id} NOT NULL,
    post_id   {id} NOT NULL,
    PRIMARY KEY (player_id, post_id)
);

CREATE TABLE post_claims (
    player_id {id} NOT NULL,
    post_id   {id} NOT NULL,
    claim_id  text NOT NULL,
    PRIMARY KEY (player_id, post_id)
);

-- "USER_MINIGAME_DATA": a player's best value for each board and week. The nickname is repeated here, so that
-- the top of a board is one short walk along an index.
CREATE TABLE user_minigame_data (
    player_id {id} NOT NULL,
    week      bigint NOT NULL,
    board     bigint NOT NULL,
    value     bigint NOT NULL,
    band      bigint NOT NULL,
    nickname  text NOT NULL,
    PRIMARY KEY (player_id, week, board)
);

-- The condition is always true. It keeps the planner, to which a new week looks empty, from walking this index in
-- search of one player.
CREATE INDEX ranking ON user_minigame_data (week, board, value DESC, player_id) WHERE value >= 0;

-- How many players each band of scores holds, kept by triggers: a rank adds these up instead of counting a million rows.
CREATE TABLE band_tallies (
    week    bigint NOT NULL,
    board   bigint NOT NULL,
    band    bigint NOT NULL,
    lane    bigint NOT NULL,
    players bigint NOT NULL,
    PRIMARY KEY (week, board, band, lane)
);

CREATE TABLE settled_weeks (
    week bigint PRIMARY KEY
);

CREATE TABLE support_passes (
    pass_hash  {bytes} PRIMARY KEY,
    player_id  {id} NOT NULL REFERENCES players,
    expires_at bigint NOT NULL
);

CREATE TABLE support_questions (
    id        {id} PRIMARY KEY,
    player_id {id} NOT NULL REFERENCES players,
    question  text NOT NULL,
    answer    text,
    asked_at  bigint NOT NULL
);
CREATE INDEX support_questions_by_player ON support_questions (player_id);
