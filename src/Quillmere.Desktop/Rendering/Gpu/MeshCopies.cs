using System.Runtime.CompilerServices;

namespace Quillmere.Desktop;

/// <summary>Makes a cache of mesh levels on the card that holds the only copy of their corners while they are shown.</summary>
internal static class MeshCopies
{
    /// <param name="verticesOf">The corners and indices of a level, wherever they are kept now.</param>
    /// <param name="takesVertices">
    /// Whether a level that is not readable gives its vertices up once on the card, to have them back when it lies unused.
    /// </param>
    public static GpuCache<MeshLevel, TCopy> Make<TCopy>(
        Func<MeshLevel, (Vertex[], int[])> verticesOf, Func<Vertex[], int[], TCopy> upload,
        Func<TCopy, (Vertex[], int[])> readBack, bool takesVertices)
        where TCopy : IDisposable => new(
        level =>
        {
            (Vertex[] vertices, int[] indices) = verticesOf(level);
            TCopy copy = upload(vertices, indices);

            // A level shown both alone and with others has given its vertices up to the first of its copies.
            if (takesVertices && !level.IsReadable && level.HasVertices)
            {
                level.GiveUpVertices();
                SceneMemory.NoteGivenUp((long)vertices.Length * Unsafe.SizeOf<Vertex>() + indices.Length * sizeof(int));
            }

            return copy;
        },
        _ => true,
        (level, copy) =>
        {
            if (!level.HasVertices)
            {
                (Vertex[] vertices, int[] indices) = readBack(copy);
                level.TakeBackVertices(vertices, indices);
            }
        });
}
