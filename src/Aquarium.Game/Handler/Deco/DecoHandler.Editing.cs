/*
 * Runs the editing of tank decorations, one copy in hand at a time. Both SelectDeco overloads take
 * a copy through TryHold, which sets the copy, its row, the slider values and the cursor; Create
 * puts it down, Remove stores it away and DeselectDeco empties the hand. m_selectedDeco is set
 * only while the copy stands in for a placed decoration, and it decides whether Create moves that
 * one or adds another. The tank's record is changed and saved only when a decoration is put down
 * or removed, or a sky is put up.
 */
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Decos;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

public sealed partial class DecoHandler
{
    /// <summary>
    /// The value at slider position 0, so the angle falls as the slider rises: 0 gives 179.999
    /// degrees, 0.5 gives 0 and 1 gives -179.999.
    /// </summary>
    public const float ANGLE_MIN = 179.999f;
    public const float ANGLE_MAX = -179.999f;
    public const float SCALE_MIN = 0.8f;
    public const float SCALE_MAX = 1.2f;

    private const float SLIDER_MIDDLE = 0.5f;

    private DecoTableRowData? m_selectedDecoTableRowData;
    private Deco? m_selectedDeco;
    private float m_angle;
    private float m_scale = 1f;

    /// <summary>The copy in the player's hand.</summary>
    public Deco? HoldingDeco { get; private set; }

    public bool IsHolding => HoldingDeco.IsAlive();

    /// <summary>The copy in hand stands in for a placed decoration.</summary>
    public bool IsSelectExistDeco => m_selectedDeco.IsAlive();

    public float AngleValue { get; private set; }

    public float ScaleValue { get; private set; }

    public void SetEditMode(bool isOn)
    {
        ControllerTransform.SetActive(isOn);
        PutCursor(Vector3.Zero, angle: 0f, scale: 1f);
    }

    /// <summary>Whether the player owns more of a decoration than the current preset shows.</summary>
    public bool IsDecoCreatable(int decoIdx) => Profile.tank.GetDecoCount(decoIdx) < Profile.deco.GetDecoCount(decoIdx);

    /// <summary>Takes a new copy in hand in the middle of the view; a sky is put up at once.</summary>
    public void SelectDeco(DecoTableRowData? row, Action<int>? result)
    {
        // With a copy already in hand the call ends without a result, so callers must not wait for
        // one.
        if (IsHolding)
        {
            return;
        }

        IsModified = false;
        if (row is { IsSky: true })
        {
            PutUpSky(row, result);
        }
        else if (row is { IsPlaceable: true } && !IsDecoCreatable(row.Index))
        {
            result.SafeInvoke(ALL_PLACED);
        }
        else if (row is { IsPlaceable: true } && TryHold(row, ScreenCentrePoint(), angle: 0f, scale: 1f))
        {
            result.SafeInvoke(ResultCode.DONE);
        }
    }

    /// <summary>Takes a placed decoration in hand, and answers the values of its two sliders too.</summary>
    public void SelectDeco(Deco selectedDeco, Action<int, float[]>? result)
    {
        SceneObject placed = selectedDeco.Owner;
        // TryHold stands last because it changes the hand; the checks before it must pass first.
        // The scale is read from X alone, as copies are scaled evenly.
        if (IsHolding || selectedDeco.TankDecoData is not { } placement
            || !TryHold(Tables.Deco[placement.idx], placed.Position, placed.LocalAngles.Y, placed.LocalScale.X))
        {
            return;
        }

        IsModified = false;
        m_selectedDeco = selectedDeco;
        // The original is only hidden and its record stays untouched, which is what lets
        // DeselectDeco bring it back unchanged.
        placed.SetActive(false);
        result.SafeInvoke(ResultCode.DONE, [AngleValue, ScaleValue]);
    }

    /// <summary>Drops the copy in hand; a placed decoration shows again as it was.</summary>
    public void DeselectDeco(Action<int>? result)
    {
        // Create relies on this too: a moved decoration is posed while hidden and shows again
        // here.
        m_selectedDeco?.Owner.SetActive(true);
        HoldingDeco.SafeDestroy();
        m_selectedDeco = HoldingDeco = null;
        m_projector.Owner.SetActive(false);
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Puts the copy in hand down where it is.</summary>
    public void Create(Action<int>? result)
    {
        if (m_selectedDecoTableRowData is not { } row)
        {
            return;
        }

        // The sliders only store their values, so the copy is brought up to date before the ground
        // test.
        ShowHeldCopy();
        if (!IsCanPlacementDeco)
        {
            result.SafeInvoke(NOT_ON_GROUND);
        }
        else if (m_selectedDeco is { TankDecoData: { } placement } moved)
        {
            Vector3 at = ControllerTransform.Position;
            // Rewrites the existing record, so a move does not use up another owned copy.
            placement.SetData(at.X, at.Y, at.Z, m_angle, m_scale);
            Pose(moved, placement);
            SaveAndCelebrate(moved);
            DeselectDeco(result);
        }
        else
        {
            PlaceNewCopy(row, result);
        }
    }

    /// <summary>Takes the placed decoration in hand out of the tank and back into storage.</summary>
    public void Remove(Action<int>? result)
    {
        // A new copy in hand has no record to remove, so it stays in hand and no result is given.
        if (m_selectedDeco is not { TankDecoData: { } placement } deco)
        {
            return;
        }

        Profile.tank.RemoveDeco(placement);
        Save(eUserDataType.Tank);
        Release(deco);
        result.SafeInvoke(ResultCode.DONE);
    }

    public void SetRotate(float value) => (AngleValue, m_angle) = (value, Util.Math.Unnormalize(value, ANGLE_MIN, ANGLE_MAX));

    /// <summary>
    /// A slider value of 0.75 gives 0.8 + 0.75 * 0.4 = 1.1. The copy takes the new scale at the
    /// next ShowHeldCopy.
    /// </summary>
    public void SetScale(float value) => (ScaleValue, m_scale) = (value, Util.Math.Unnormalize(value, SCALE_MIN, SCALE_MAX));

    private void PutUpSky(DecoTableRowData row, Action<int>? result)
    {
        // A row without a sky entry stops here, before anything is saved.
        if (Tables.DecoSky[row.DecorationItemSkyIdx] is null)
        {
            return;
        }

        Profile.tank.SetDecoSky(row.Index);
        Save(eUserDataType.Tank);
        ApplyDecoSky(row.DecorationItemSkyIdx);
        result.SafeInvoke(ResultCode.DONE);
    }

    private bool TryHold(DecoTableRowData? row, Vector3 position, float angle, float scale)
    {
        if (Draft(row) is not { } copy)
        {
            return false;
        }

        copy.Owner.SetParentReset(RootTransform, syncLayer: true);
        (HoldingDeco, m_selectedDecoTableRowData) = (copy, row);
        // Turns the pose back into slider values: angle 0 and scale 1 both come out at 0.5.
        AngleValue = Util.Math.Normalize(Maths.AngleBetween(0f, angle), ANGLE_MIN, ANGLE_MAX);
        ScaleValue = Util.Math.Normalize(scale, SCALE_MIN, SCALE_MAX);
        PutCursor(position, angle, scale);
        m_projector.Owner.SetActive(true);
        return true;
    }

    private void PlaceNewCopy(DecoTableRowData row, Action<int>? result)
    {
        // The object comes before the record, so that nothing is saved which cannot be shown.
        Vector3 at = ControllerTransform.Position;
        if (!IsDecoCreatable(row.Index) || Draft(row) is not { } deco
            || Profile.tank.SetDeco(row.Index, at.X, at.Y, at.Z, m_angle, m_scale) is not { } placement)
        {
            return;
        }

        Stand(deco, placement);
        SaveAndCelebrate(deco);
        // Asked again because the copy just placed now counts. With 3 owned and 2 shown before, 3
        // < 3 fails and the hand is emptied; otherwise the same copy stays held for the next spot.
        if (!IsDecoCreatable(row.Index))
        {
            DeselectDeco(result);
            return;
        }

        // Two radii to the view's right, the next copy starts beside the last one: a radius of 1.5
        // moves it 3 units.
        PutCursor(OnGround(at + OrbitCamera.Owner.Right * (2f * deco.Radius)), m_angle, m_scale);
        result.SafeInvoke(NEXT_COPY_HELD);
    }

    private void SaveAndCelebrate(Deco placed)
    {
        Save(eUserDataType.Tank);
        // Switched off and on again so that the effect restarts even if the last placement left it
        // active.
        m_placementEffect.SetActive(false);
        m_placementEffect.Position = placed.Owner.Position;
        m_placementEffect.LocalScale = new Vector3(m_scale * placed.Radius);
        m_placementEffect.SetActive(true);
        SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.DECO_PLACED);
    }
}
