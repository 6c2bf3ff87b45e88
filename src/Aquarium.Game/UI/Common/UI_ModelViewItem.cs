/*
 * Shows a copy of a model on a turntable object that hangs below the view's subject. SetData
 * removes the old copy, prepares a new one and straightens the turntable. Drags only add to
 * m_xVelocity; OnFrame turns that velocity and the idle turn into rotation and lets the velocity
 * die away. The spin is kept on the turntable and the data's offsets and scale on the model, so
 * neither overwrites the other.
 */
using Aquarium.Game.Fishes;

namespace Aquarium.Game.UI;

/// <summary>A turntable inside the UI: its model turns slowly, and a drag spins it.</summary>
public sealed class UI_ModelViewItem : UIComponent, IDragTarget
{
    private const float MIN_SIDE = 240;
    private const float GROW_SECONDS = 0.15f;
    private const float GROW_PUNCH = 0.2f;

    /// <summary>
    /// A zero-based index: the fourth child of the fish.
    /// </summary>
    private const int FISH_BODY_CHILD = 3;
    private const string OFF_CENTRE_FISH = "friend_fish_2212_snowflake.deer";

    /// <summary>In degrees a second.</summary>
    private readonly float m_autoRotSpeed = 14;

    /// <summary>Degrees of spin for a drag across the whole screen.</summary>
    private readonly float m_dragSpeed = 25;

    private readonly float m_dragDamping = 5;
    private readonly Vector3 m_axis = Vector3.UnitY;
    private readonly UIModelView m_view = new();
    private readonly SceneObject m_rootTransform;
    private SceneObject? m_cachedModelObj;
    /// <summary>
    /// Read from the node in OnInitialize, and zero until then.
    /// </summary>
    private Vector2 m_originPosition;
    private float m_xVelocity;
    private float m_normalizedPrevTouchX;
    private bool m_isFixedRotation;

    public UI_ModelViewItem() => m_rootTransform = m_view.Subject.AddChild(new SceneObject("Turntable"));

    /// <summary>The copy of the model that is shown, if any.</summary>
    public SceneObject? Model => m_cachedModelObj.OrNull();

    /// <summary>How much is in view, and from how high.</summary>
    public UIModelView View => m_view;

    public void SetData(UI_ModelViewItemData? data)
    {
        // Null leaves the present model and settings alone, whereas data without a model empties
        // the turntable.
        if (data == null)
        {
            return;
        }

        Clear();
        m_isFixedRotation = data.fixedRotation;
        if (data.model != null)
        {
            m_cachedModelObj = m_rootTransform.AddChild(Prepare(data.model.Draft(), data));
            ResetTransform();
        }
    }

    public void Clear()
    {
        Model?.SafeDestroy();
        m_cachedModelObj = null;
    }

    /// <summary>
    /// Touches the control's place and the turntable only; the offsets and scale that Prepare gave
    /// the model stay.
    /// </summary>
    public void ResetTransform()
    {
        Node.AnchoredPosition = m_originPosition;
        m_rootTransform.LocalAngles = Vector3.Zero;
        m_rootTransform.LocalScale = Vector3.One;
    }

    /// <summary>Shows that the model has grown.</summary>
    public void UpdateModelScale(float scale) =>
        Model?.TweenSequence().Add(Model.PunchScale(new Vector3(GROW_PUNCH), GROW_SECONDS)).Add(Model.ScaleTo(scale, GROW_SECONDS));

    /// <summary>
    /// A mostly vertical drag is declined: (3, -5) is refused, while (5, -5) is taken because a tie
    /// counts as sideways.
    /// </summary>
    public bool TakesDrag(Vector2 direction) => !m_isFixedRotation && Math.Abs(direction.X) >= Math.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent eventData) => m_normalizedPrevTouchX = eventData.PressPosition.X / Device.Display.Width;

    public void OnDrag(PointerEvent eventData)
    {
        // Measured as a share of the display's width, so a swipe over half of it adds 0.5 * 25 =
        // 12.5 at any resolution.
        float x = eventData.Position.X / Device.Display.Width;
        m_xVelocity += (x - m_normalizedPrevTouchX) * m_dragSpeed;
        m_normalizedPrevTouchX = x;
    }

    protected override UINode Layout() => new UIImage().AtLeast(MIN_SIDE, MIN_SIDE).Having(m_view);

    protected override void OnInitialize() => m_originPosition = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        if (!m_isFixedRotation)
        {
            // Normalizing each time keeps rounding errors from piling up over many frames and
            // distorting the rotation.
            m_rootTransform.LocalRotation = Quaternion.Normalize(
                m_rootTransform.LocalRotation * Rotations.FromAngles(m_axis * (m_autoRotSpeed * Clock.Delta - m_xVelocity)));
            // At 60 frames a second this takes off 5 / 60, about 8 %, each frame. The clamp stops
            // a frame longer than 0.2 seconds from reversing the spin.
            m_xVelocity -= m_xVelocity * Maths.Clamp01(m_dragDamping * Clock.Delta);
        }
    }

    private SceneObject Prepare(SceneObject model, UI_ModelViewItemData data)
    {
        foreach (var part in model.Subtree())
        {
            part.Layer = m_view.Subject.Layer;
        }

        model.LocalPosition = new Vector3(0, data.offsetY, 0);
        model.LocalAngles = new Vector3(0, data.offsetRotY, 0);
        model.LocalScale = new Vector3(data.scale);
        // Only a fish has its body centred. One with fewer than four children yields null here and
        // is left alone, as is the body with the excepted name.
        if (model.Get<Fish>() != null && model.Children.ElementAtOrDefault(FISH_BODY_CHILD) is { Name: not OFF_CENTRE_FISH } body)
        {
            body.LocalPosition = Vector3.Zero;
        }

        // Inactive parts are included, so one that is switched on later already has the right
        // look.
        foreach (var view in model.GetAllBelow<MeshView>(includeInactive: true))
        {
            view.DriftStrength = data.secondaryMotion;
            view.MaterialOverride = data.silhouette ? Material.Silhouette : view.MaterialOverride;
        }

        return model;
    }
}
