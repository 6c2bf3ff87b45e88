using System.Globalization;
using System.Text;

namespace Quillmere.Framework;

/// <summary>
/// A developer's trace of the pointer, for a button that does nothing: for each tap it writes what was hit, what lay under
/// the pointer and why that took no press, and it writes the screens and overlays whenever they change, and each slow frame.
/// </summary>
public sealed class InputTrace : Component
{
    /// <summary>A frame that takes longer holds every tap made meanwhile, and is written down.</summary>
    private const float SLOW_FRAME_SECONDS = 0.5f;

    private static readonly RunLocal<Func<string>?> s_gameState = new();

    private readonly Dictionary<int, (UIButton button, Action clicked)> m_watched = [];
    private string m_lastState = "";
    private bool m_wasClicked;

    /// <summary>Whether the scenes that hold screens trace their input; the launcher sets it for the whole process.</summary>
    public static bool IsOn { get; set; }

    /// <summary>What the game adds to the state that is written: its tutorial, its HUD's fader.</summary>
    public static Func<string>? GameState { get => s_gameState.Value; set => s_gameState.Value = value; }

    protected override void OnFrame()
    {
        if (Clock.UnscaledDelta > SLOW_FRAME_SECONDS)
        {
            Write(string.Create(CultureInfo.InvariantCulture, $"slow frame of {Clock.UnscaledDelta:F2} s"));
        }

        var ui = UIMgr.Instance;
        string state = State(ui);
        if (state != m_lastState)
        {
            m_lastState = state;
            Write($"state {state}");
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == eTouchPhase.Began)
            {
                Began(touch);
            }
            else if (touch.Phase == eTouchPhase.Ended)
            {
                Ended(touch);
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var (button, clicked) in m_watched.Values)
        {
            button.Clicked -= clicked;
        }

        m_watched.Clear();
    }

    private static void Write(string line) =>
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"input {Clock.UnscaledNow:F2} {line}"));

    private static string State(UIMgr ui)
    {
        var text = new StringBuilder();
        text.Append("scenes=[").AppendJoin(',', ui.SceneList.Select(Describe)).Append(']');
        text.Append(" popups=[").AppendJoin(',', ui.PopupList.Select(Describe)).Append(']');
        text.Append(" waiting=[").AppendJoin(',', ui.WaitingPopupList.Select(Describe)).Append(']');
        text.Append(" busy=").Append(ui.IsBusy).Append(" fade=").Append(ui.IsFade).Append(" transition=").Append(ui.IsTransition);
        text.Append(" hidden=").Append(ui.IsHidden).Append(" blocked=").Append(ui.BlockUIInput);
        text.Append(" modal=").Append(UISystem.Current.HasModalCanvas).Append(" canvases=").Append(UISystem.Current.Canvases.Count);
        text.Append(" sceneSettled=").Append(ui.SceneList.All(static scene => scene.Settle.HasSettled));
        if (GameState is { } game)
        {
            text.Append(' ').Append(game());
        }

        return text.ToString();
    }

    private static string Describe(UIBase screen) =>
        screen.IsAlive() ? (screen.Owner.Active ? screen.GetType().Name : screen.GetType().Name + "(off)") : "(destroyed)";

    /// <summary>The names from a node up to its canvas, with what on the way changes how it takes the pointer.</summary>
    private static string PathOf(UINode? node)
    {
        if (node is null)
        {
            return "nothing";
        }

        var parts = new List<string>();
        for (var at = node; at is not null; at = at.ParentNode)
        {
            string marks = (at.Active ? "" : " inactive") + (at.BlocksInput ? "" : " passes")
                + (at.IgnoresParentGroups ? " ownGroup" : "") + (at.Alpha < 1 ? string.Create(CultureInfo.InvariantCulture, $" alpha={at.Alpha:F2}") : "")
                + (at is UICanvas { TakesInput: false } ? " noInput" : "");
            parts.Add(marks.Length == 0 ? at.Name : $"{at.Name}[{marks.Trim()}]");
        }

        parts.Reverse();
        return string.Join('/', parts);
    }

    /// <summary>The frontmost button whose rectangle holds a point, whether or not anything lets the pointer reach it.</summary>
    private static UINode? ButtonUnder(UINode node, Vector2 point)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is UINode { Active: true } child && ButtonUnder(child, point) is { } found)
            {
                return found;
            }
        }

        return node.Get<UIButton>() is not null && node.ScreenRect.Contains(point) ? node : null;
    }

    private void Began(Touch touch)
    {
        var hit = UISystem.Current.NodeAt(touch.Position);
        var pressed = UISystem.TargetOf<IPressTarget>(hit);
        Write($"down at {touch.Position} hit {PathOf(hit)}");
        for (int i = UISystem.Current.Canvases.Count - 1; i >= 0; i--)
        {
            if (ButtonUnder(UISystem.Current.Canvases[i], touch.Position) is { } under)
            {
                if (under.Get<IPressTarget>() != pressed)
                {
                    Write($"  the button under it takes nothing: {PathOf(under)}");
                }

                break;
            }
        }

        if (pressed is UIButton button)
        {
            var settle = TouchSettle.Of(button.Owner);
            Write($"  button {button.Owner.Name} interactable={button.IsInteractable} settled={settle?.HasSettled.ToString() ?? "none"}"
                + $" takesThisPress={settle?.Takes(button.PressedAt, button.PressedWhere).ToString() ?? "none"}");
            Watch(touch.Id, button);
        }
    }

    private void Watch(int pointer, UIButton button)
    {
        Unwatch(pointer);
        Action clicked = () => m_wasClicked = true;
        button.Clicked += clicked;
        m_watched[pointer] = (button, clicked);
        m_wasClicked = false;
    }

    private void Unwatch(int pointer)
    {
        if (m_watched.Remove(pointer, out var watched))
        {
            watched.button.Clicked -= watched.clicked;
        }
    }

    private void Ended(Touch touch)
    {
        if (m_watched.TryGetValue(touch.Id, out var watched))
        {
            Write($"  up: {watched.button.Owner.Name} {(m_wasClicked ? "clicked" : "did not click")}");
            Unwatch(touch.Id);
        }
    }
}
