namespace Brookvale.Backend;

internal static class Schema
{
    // Tokens and device secrets are stored as digests, so a copy of the file signs nobody in.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS identities (
            id TEXT PRIMARY KEY,
            provider INTEGER NOT NULL,
            name TEXT NOT NULL,
            passphrase_hash TEXT NOT NULL,
            UNIQUE (provider, name));
        CREATE TABLE IF NOT EXISTS identity_tokens (
            digest TEXT PRIMARY KEY,
            identity TEXT NOT NULL REFERENCES identities ON DELETE CASCADE,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            kind INTEGER NOT NULL,
            subject TEXT NOT NULL,
            display_name TEXT NOT NULL DEFAULT '',
            device TEXT NOT NULL DEFAULT '',
            region TEXT NOT NULL DEFAULT '',
            data_version INTEGER NOT NULL DEFAULT 0,
            UNIQUE (kind, subject));
        CREATE TABLE IF NOT EXISTS sessions (
            digest TEXT PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS entries (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS statistics (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (player, name));
        CREATE INDEX IF NOT EXISTS ranking ON statistics (name, value DESC, player);
        """;

    /// <summary>The changes since the first file, in order. A file's user_version counts those it has had; a new file has them all.</summary>
    public static readonly string[] Changes =
    [
        // A session remembers the identity token that opened it, so that signing out ends it too.
        """
        ALTER TABLE sessions ADD COLUMN opened_by TEXT REFERENCES identity_tokens ON DELETE CASCADE;
        CREATE INDEX sessions_by_identity_token ON sessions (opened_by);
        """,

        // A renewed token keeps the one it was renewed from good until it is first used.
        """
        ALTER TABLE identity_tokens ADD COLUMN renewed_from TEXT REFERENCES identity_tokens ON DELETE SET NULL;
        CREATE INDEX identity_tokens_by_predecessor ON identity_tokens (renewed_from);
        """,
    ];
}
