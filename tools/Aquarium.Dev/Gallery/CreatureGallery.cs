/*
 * Offers two gallery subjects for each species, an icon and a study sheet. Listing them draws
 * nothing, since each holds a function that runs when it is given a studio. A study is put
 * together from square cells, which Paste copies into one texture: the ages in the upper row, the
 * adult's views in the lower.
 */
using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>Every species as its icon shows it, and a study of each: its five ages, then the adult from all around.</summary>
internal sealed class CreatureGallery : IGallerySource
{
    private const int STUDY_CELL = 256;

    /// <summary>
    /// There may not be more views than entries in Growth.All, whose count sets the width of the
    /// study.
    /// </summary>
    private static readonly (float Yaw, float Pitch, float Phase)[] STUDY_VIEWS =
        [(180f, 5f, 0f), (90f, 0f, 0.25f), (90f, 80f, 0.5f), (-35f, 15f, 0.75f), (-130f, -25f, 0f)];

    public IEnumerable<GallerySubject> Subjects() =>
    [
        .. Creatures.Species.Select(species => new GallerySubject("Fish", species, studio => Icon(studio, species, 512))),
        .. Creatures.Species.Select(species => new GallerySubject("FishStudy", $"{species}.study", studio => Study(studio, species))),
    ];

    private static Texture Icon(Studio studio, string resource, int size) =>
        Creatures.Portrait(Creatures.Get(resource)).Photograph(studio.Renderer, size);

    private static Texture Study(Studio studio, string species)
    {
        var study = new Texture(STUDY_CELL * Growth.All.Count, STUDY_CELL * 2);
        foreach ((int column, Growth growth) in Growth.All.Index())
        {
            Paste(Icon(studio, species + growth.Suffix, STUDY_CELL), study, column, 0);
        }

        SceneObject adult = Creatures.Get(species).CreateObject(species);
        foreach ((int column, (float yaw, float pitch, float phase)) in STUDY_VIEWS.Index())
        {
            // One adult serves all the views, so its phase must be set before each portrait.
            adult.Get<MeshView>()!.MotionPhase = phase;
            Paste(studio.Portrait(adult, yaw, pitch, STUDY_CELL, STUDY_CELL), study, column, 1);
        }

        return study;
    }

    private static void Paste(Texture cell, Texture study, int column, int row)
    {
        const int ROW_BYTES = STUDY_CELL * Texture.BYTES_PER_PIXEL;
        for (int y = 0; y < STUDY_CELL; y++)
        {
            // Skips the full study lines above, then the cells to the left. For row 1, column 2
            // and y 0 that is 256 lines and 512 pixels. The cell must be STUDY_CELL square, with
            // no padding between its lines.
            int at = (row * STUDY_CELL + y) * study.Width * Texture.BYTES_PER_PIXEL + column * ROW_BYTES;
            cell.Pixels.AsSpan(y * ROW_BYTES, ROW_BYTES).CopyTo(study.Pixels.AsSpan(at));
        }
    }
}
