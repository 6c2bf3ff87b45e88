namespace Quillmere.Engine;

/// <summary>Builds the top-level objects of a scene; registered in the <see cref="Catalog"/> under the scene's name.</summary>
public sealed record SceneTemplate(Func<IEnumerable<SceneObject>> Build);
