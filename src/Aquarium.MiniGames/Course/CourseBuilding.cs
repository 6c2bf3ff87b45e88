namespace MiniGames;

/// <summary>The few steps from which the courses and their players are put together.</summary>
internal static class CourseBuilding
{
    extension(SceneObject parent)
    {
        public SceneObject AddPivot(string name, Vector3 at = default) =>
            parent.AddChild(new SceneObject(name) { LocalPosition = at });

        public SceneObject AddPiece(string name, Vector3 at = default)
        {
            var piece = parent.AddChild(CourseArt.Piece(name));
            piece.LocalPosition = at;
            return piece;
        }

        /// <param name="angles">Turn it from facing away from the viewer.</param>
        public MeshView AddCreature(string species, float size, Vector3 angles)
        {
            var creature = parent.AddChild(Creatures.Get(species).CreateObject("Model"));
            (creature.LocalScale, creature.LocalAngles) = (new Vector3(size), angles);
            return creature.Get<MeshView>()!;
        }

        public SceneObject AddTrigger(string tag, Collider shape, Vector3 at = default)
        {
            var trigger = parent.AddPivot(tag, at);
            trigger.Tag = tag;
            trigger.Add(shape);
            return trigger;
        }

        /// <summary>An emitter that waits to be played.</summary>
        public ParticleEmitter AddEffect(ParticleStyle style, Vector3 at = default) =>
            parent.AddPivot("Effect", at).Add(new ParticleEmitter(style) { PlaysOnEnable = false });
    }

    /// <summary>A step in a straight line that stops on the goal.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 goal, float step) =>
        Vector3.Distance(from, goal) <= step ? goal : from + (Vector3.Normalize(goal - from) * step);

    /// <summary>The scale of a body that is stretched upward by a share, or squashed by a negative one.</summary>
    public static Vector3 Stretched(float share) => new(1 - share, 1 + share, 1 - share);

    public static float RandomSign() => Chance.Range(0, 2) == 0 ? -1 : 1;
}
