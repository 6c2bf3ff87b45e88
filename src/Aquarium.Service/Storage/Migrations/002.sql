-- Provider tokens that have been used, until they expire: each signs somebody in once, on every instance.
CREATE TABLE spent_tokens (
    token_hash  {bytes} PRIMARY KEY,
    valid_until bigint NOT NULL
);
CREATE INDEX spent_tokens_by_time ON spent_tokens (valid_until);
