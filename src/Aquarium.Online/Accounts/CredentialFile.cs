using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Aquarium.Online;

/// <summary>Keeps one server's credentials in a file that only its owner can read.</summary>
public sealed class CredentialFile(string dataFolder, string serverName)
{
    private const int NAME_LENGTH = 16;

    private readonly Lock m_lock = new();
    private StoredCredentials? m_value;

    public string FilePath { get; } = Path.Combine(dataFolder, "credentials",
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(serverName)))[..NAME_LENGTH] + ".json");

    public StoredCredentials Value
    {
        get
        {
            lock (m_lock)
            {
                return m_value ??= Load();
            }
        }
    }

    public void Change(Func<StoredCredentials, StoredCredentials> change)
    {
        lock (m_lock)
        {
            var changed = change(Value);
            if (changed == Value)
            {
                return;
            }

            m_value = changed;
            try
            {
                Store(changed);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not keep the player out: the sign-in then lasts for this run.
            }
        }
    }

    private StoredCredentials Load()
    {
        try
        {
            return WireJson.Read<StoredCredentials>(File.ReadAllBytes(FilePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new StoredCredentials();
        }
    }

    private void Store(StoredCredentials value)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Written beside the file and moved over it, so that a crash cannot leave half a secret.
        string draft = FilePath + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(WireJson.Write(value));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, FilePath, overwrite: true);
    }
}
