namespace Aquarium.Testing;

public sealed partial class TestGame
{
    public UserData Profile => DataMgr.Instance.userData;

    /// <summary>Every text that is on the screen now, the frontmost first.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Reach.Nodes().OfType<UILabel>().Where(label => label.Text.Length > 0 && Reach.AlphaOf(label) > 0).Select(label => label.Text)];

    /// <summary>The message of the toast that shows, if one does.</summary>
    public string? ToastMessage => World.Find<Toast>()?.Message;

    public bool Shows(string path) => Reach.Find(path).Any();

    /// <summary>How much the cover of a scene change, or of the start, still hides: 0 when there is none.</summary>
    public static float CoverOpacity =>
        UIMgr.Existing is { IsFade: true } screens && screens.Owner.Find("Canvas/Fade") is UINode cover ? cover.Alpha : 0;

    /// <summary>The text of the label at a path, or of the first label below it.</summary>
    public string TextOf(string path) =>
        Reach.Find(path).SelectMany(node => node.Subtree()).OfType<UILabel>().FirstOrDefault(label => label.IsActiveInTree)?.Text
        ?? throw Failure($"No text shows at {path}");

    public bool IsOpen<T>() where T : UIBase => OpenScreens().OfType<T>().Any();

    /// <summary>
    /// The pixels at which the corners of the shown stage bowl's meshes show: its glass with all in it, and its stand,
    /// lid or cork; none while they are still being made.
    /// </summary>
    public static IReadOnlyList<Vector2> BowlPixels()
    {
        var drawables = new List<Drawable>();
        var bowl = GameMgr.Instance.FishbowlHandler.Current?.fishbowl.Owner;
        foreach (var part in bowl?.Subtree().Where(part => part.Name is "Vessel" or "Fittings") ?? [])
        {
            Stage.Collect(part, drawables);
        }

        return [.. drawables.OfType<MeshView>().SelectMany(view => view.Parts
            .SelectMany(part => part.Mesh.Levels[0].Vertices)
            .Select(vertex => Camera.Main!.WorldToScreen(Vector3.Transform(vertex.Position, view.Owner.WorldMatrix)).AsVector2()))];
    }

    /// <summary>
    /// The pixels at which the outside of the shown bowl's water shows: where its fish swim,
    /// which the HUD and the messages leave clear. The glass around it may run under the bars.
    /// </summary>
    public static IReadOnlyList<Vector2> WaterPixels() =>
        GameMgr.Instance.FishbowlHandler.Current?.fishbowl is { SchoolController.Water: { } water } && Camera.Main is { } camera
            ? [.. BowlTemplates.WaterOutline(water).Select(point => camera.WorldToScreen(point).AsVector2())]
            : [];

    /// <summary>The screen of a class, once it is open.</summary>
    public T WaitFor<T>() where T : UIBase
    {
        Until(IsOpen<T>, $"{typeof(T).Name} is open");
        return OpenScreens().OfType<T>().First();
    }

    /// <summary>Waits for the message dialog, and fails unless it shows the text of a key.</summary>
    public TestGame WaitForMessage(string key)
    {
        WaitFor<UI_MessagePopup>();
        return VisibleTexts.Any(text => text.StartsWith(Localization.Get(key), StringComparison.Ordinal)) ? this : throw Failure($"The message is not {key}");
    }

    private static IEnumerable<UIBase> OpenScreens() => UIMgr.Existing is { } ui ? [.. ui.SceneList, .. ui.PopupList] : [];

    private GameTestException Failure(string what) => new(
        $"{what}.\nOpen: {string.Join(", ", OpenScreens().Select(screen => screen.GetType().Name))}\nTexts: {string.Join(" | ", VisibleTexts)}");
}
