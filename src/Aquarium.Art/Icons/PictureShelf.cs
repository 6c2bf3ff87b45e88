using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Aquarium.Art;

/// <summary>
/// Photographs of models kept on disk from one run to the next, since taking one costs a model and a frame. A shelf holds
/// the pictures of one build of the game and one state of its content; the shelves of others are cleared away.
/// </summary>
public sealed class PictureShelf
{
    private const string EXTENSION = ".picture";

    /// <summary>Names the format; the header that follows holds the width, the height and the pixels' checksum.</summary>
    private static readonly byte[] MARK = "QAPICT01"u8.ToArray();

    private static readonly TimeSpan UNUSED_SHELF_LIFE = TimeSpan.FromDays(1);

    private static readonly int HEADER = MARK.Length + 2 * sizeof(int) + SHA256.HashSizeInBytes;

    private readonly Lazy<string?> m_folder;

    /// <param name="root">Holds the shelves, one for each version of what the pictures are made from.</param>
    /// <param name="makers">The assemblies whose code builds, poses and draws the pictures.</param>
    /// <param name="renderer">Names the kind of renderer, whose pictures may differ from another's in the last bit.</param>
    public PictureShelf(string root, IEnumerable<Assembly> makers, string renderer)
    {
        Assembly[] code = [.. makers.Distinct()];
        m_folder = new(() => Open(root, code, renderer));

        // Finding the version reads the content folder's listing, which the first picture should not wait for.
        Task.Run(() => m_folder.Value);
    }

    /// <summary>The picture by its resource path, or null when it is missing, of another size, or damaged.</summary>
    public Texture? Read(string path, int width, int height)
    {
        try
        {
            string? file = FileOf(path);
            if (file is null || !File.Exists(file))
            {
                return null;
            }

            // Read straight into the picture's own pixels: a poster is two megabytes, and a copy would be garbage at once.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            if (stream.Length != HEADER + width * height * Texture.BYTES_PER_PIXEL)
            {
                return null;
            }

            var pixels = new byte[width * height * Texture.BYTES_PER_PIXEL];
            Span<byte> header = stackalloc byte[HEADER];
            bool isWhole = stream.ReadAtLeast(header, HEADER, throwOnEndOfStream: false) == HEADER
                && stream.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length
                && header[..MARK.Length].SequenceEqual(MARK)
                && BinaryPrimitives.ReadInt32LittleEndian(header[MARK.Length..]) == width
                && BinaryPrimitives.ReadInt32LittleEndian(header[(MARK.Length + sizeof(int))..]) == height
                && IsChecked(pixels, header[(MARK.Length + 2 * sizeof(int))..]);
            return isWhole ? new Texture(width, height, pixels) { IsReadable = true } : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a picture whose pixels will not change, in the background. A picture that cannot be kept is made again.</summary>
    public Task Write(string path, Texture picture) => Task.Run(() =>
    {
        string? file = FileOf(path);
        if (file is null)
        {
            return;
        }

        // Written aside and then moved, so that a reader never meets half a picture.
        string aside = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            using (var stream = File.Create(aside))
            {
                Span<byte> header = stackalloc byte[HEADER];
                MARK.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[MARK.Length..], picture.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[(MARK.Length + sizeof(int))..], picture.Height);
                SHA256.HashData(picture.Pixels, header[(MARK.Length + 2 * sizeof(int))..]);
                stream.Write(header);
                stream.Write(picture.Pixels);
            }

            File.Move(aside, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture could not be kept for the next run: {failure.Message}");
            TryDelete(() => File.Delete(aside));
        }
    });

    private static bool IsChecked(byte[] pixels, ReadOnlySpan<byte> checksum)
    {
        Span<byte> found = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(pixels, found);
        return found.SequenceEqual(checksum);
    }

    /// <summary>What the pictures are made from: the code that builds and draws them, and the content's files.</summary>
    private static string Version(Assembly[] makers, string renderer)
    {
        var from = new StringBuilder(renderer).Append('\n');
        foreach (var assembly in makers.OrderBy(assembly => assembly.FullName, StringComparer.Ordinal))
        {
            from.Append(assembly.ManifestModule.ModuleVersionId).Append('\n');
        }

        string content = ContentFiles.Root;
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var info = new FileInfo(file);
            from.Append(Path.GetRelativePath(content, file)).Append(' ').Append(info.Length).Append(' ')
                .Append(info.LastWriteTimeUtc.Ticks).Append('\n');
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(from.ToString())))[..16];
    }

    private static string? Open(string root, Assembly[] makers, string renderer)
    {
        try
        {
            string folder = Path.Combine(root, Version(makers, renderer));
            if (!Directory.Exists(folder))
            {
                // Pictures of an older version would only take up the disk, once no other run of it is still adding to them.
                Directory.CreateDirectory(root);
                foreach (var other in Directory.EnumerateDirectories(root))
                {
#pragma warning disable RS0030 // The disk stamps folders with the wall clock, so their age is measured on it.
                    if (Directory.GetLastWriteTimeUtc(other) < DateTime.UtcNow - UNUSED_SHELF_LIFE)
#pragma warning restore RS0030
                    {
                        TryDelete(() => Directory.Delete(other, recursive: true));
                    }
                }

                Directory.CreateDirectory(folder);
            }

            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Pictures cannot be kept between runs: {failure.Message}");
            return null;
        }
    }

    /// <summary>Another run of the game may be using the same file, or have removed it already.</summary>
    private static void TryDelete(Action delete)
    {
        try
        {
            delete();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    private string? FileOf(string path) => m_folder.Value is { } folder
        ? Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32] + EXTENSION)
        : null;
}
