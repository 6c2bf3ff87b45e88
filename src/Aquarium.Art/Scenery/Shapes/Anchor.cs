namespace Aquarium.Art;

/// <summary>A place on a shape where something may grow, and the way it would grow.</summary>
internal readonly record struct Anchor(Vector3 Position, Vector3 Direction)
{
    /// <summary>Stands a part on the anchor, turned so that whatever bends forward droops.</summary>
    public Matrix4x4 Pose
    {
        get
        {
            var side = MeshBuilder.Unit(Vector3.Cross(Vector3.UnitY, Direction) + new Vector3(1e-3f, 0f, 0f));
            var front = Vector3.Normalize(Vector3.Cross(side, Direction));
            return Matrix4x4.Create(new Vector4(side, 0f), new Vector4(Direction, 0f),
                new Vector4(front, 0f), new Vector4(Position, 1f));
        }
    }
}
