using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>What the first naming of a special fish and its renaming share: a picture, a field, and a button to confirm.</summary>
public abstract class SpecialFishNameForm<TParam> : UIPopup<TParam>
    where TParam : UIBaseParam
{
    private const int NAME_LENGTH = 16;

    protected UIButton m_confirmBtn = null!;
    protected SpecialFishData? m_fishData;

    private UIImage m_iconTex = null!;
    private TextField m_inputField = null!;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
        m_inputField.Submitted += _ => OnConfirmBtnClick(null);
    }

    /// <summary>Asks the rules to give the fish a name.</summary>
    protected abstract void Submit(string name, Action<int> result);

    /// <summary>Runs when the name has been accepted and the popup has closed.</summary>
    protected abstract void OnNamed();

    protected UINode FishPicture() => Kit.Halo(Kit.Picture(out m_iconTex, Theme.Size.HeroIcon).Bobbing());

    protected UINode NameField() => Kit.Input("Name_Input", out m_inputField, Texts.SpecialFishNameHint, NAME_LENGTH);

    protected void ShowFish(SpecialFishData fish)
    {
        m_fishData = fish;
        m_iconTex.Show(fish.Row?.IconPath);
        m_inputField.Focus();
    }

    private void OnConfirmBtnClick(SceneObject? go) => Submit(m_inputField.Text.Trim(), code =>
    {
        if (code == ResultCode.DONE)
        {
            UIMgr.Instance.Remove(this);
            OnNamed();
        }
        else if (code == ResultCode.Naming.FORBIDDEN)
        {
            Tell.Toast(Texts.ToastNamingError);
        }
    });
}
