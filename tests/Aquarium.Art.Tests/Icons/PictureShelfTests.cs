/*
 * Checks that pictures written to disk can be read back by a later shelf, and that damaged,
 * foreign or outdated ones are not. Each call of Shelf makes a new PictureShelf on the same
 * temporary folder, which plays the next run of the program. The renderer's name is part of what
 * tells one version's folder from another's.
 */
namespace Aquarium.Art.Tests;

public sealed class PictureShelfTests : IDisposable
{
    private const string PATH = "UI/Icons/Fish/goldfish";

    private readonly string m_root = Directory.CreateTempSubdirectory("pictures").FullName;

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    [Fact]
    public async Task A_kept_picture_comes_back_whole_in_the_next_run_and_never_damaged()
    {
        var picture = Texture.Paint(8, 4, (u, v) => new Color(u, v, 0.5f, 1f));
        await Shelf("software").Write(PATH, picture);

        Assert.Equal(picture.Pixels, Shelf("software").Read(PATH, 8, 4)!.Pixels);
        // 4 by 8 has as many pixels as 8 by 4, so a check of the data's length alone would not
        // notice the difference.
        Assert.Null(Shelf("software").Read(PATH, 4, 8));
        Assert.Null(Shelf("software").Read("UI/Icons/Fish/comet", 8, 4));

        string file = Assert.Single(Directory.GetFiles(m_root, "*", SearchOption.AllDirectories));
        byte[] bytes = File.ReadAllBytes(file);
        // A single changed bit in the last byte must be enough to refuse the file.
        bytes[^1] ^= 1;
        File.WriteAllBytes(file, bytes);
        Assert.Null(Shelf("software").Read(PATH, 8, 4));
        // Drops the changed byte, so this time the file is only one byte too short.
        File.WriteAllBytes(file, bytes[..^1]);
        Assert.Null(Shelf("software").Read(PATH, 8, 4));
    }

    [Fact]
    public async Task Another_version_makes_its_own_pictures_and_clears_away_those_unused_for_a_day()
    {
        await Shelf("software").Write(PATH, new Texture(2, 2));
        Assert.Null(Shelf("hardware").Read(PATH, 2, 2));
        // The second shelf has its own folder although it found no picture. That folder is empty,
        // so the single file found next lies in the first one's.
        Assert.Equal(2, Directory.GetDirectories(m_root).Length);

        string software = Path.GetDirectoryName(Assert.Single(Directory.GetFiles(m_root, "*", SearchOption.AllDirectories)))!;
#pragma warning disable RS0030 // The disk stamps folders with the wall clock.
        Directory.SetLastWriteTimeUtc(software, DateTime.UtcNow.AddDays(-2));
#pragma warning restore RS0030
        Assert.Null(Shelf("other").Read(PATH, 2, 2));
        Assert.False(Directory.Exists(software));
    }

    private PictureShelf Shelf(string renderer) => new(m_root, [typeof(PictureShelf).Assembly], renderer);
}
