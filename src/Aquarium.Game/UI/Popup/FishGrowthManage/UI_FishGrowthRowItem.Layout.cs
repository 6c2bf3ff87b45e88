namespace Aquarium.Game.UI;

public sealed partial class UI_FishGrowthRowItem
{
    // The three actions are direct children, pinned one over the other, so that a tutorial can lift one and put it back.
    protected override UINode Layout() =>
        Kit.Panel(ePanel.Card).Out(out m_bgImg).With(
            m_faceObj = Face(Theme.Size.Control, HungerMark()).Do(_ => m_progressNoText.Parent!.AddChild(CompleteMark())),
            Action(Kit.SecondaryButton(Controls.BOOST, Texts.BtnBoost, out m_boostBtn, Icons.BOOST)),
            Action(Kit.PrimaryButton("Upgrade_Btn", Texts.BtnEvolve, out m_upgradeBtn, Icons.UPGRADE)).Pulsing(),
            Action(Kit.TextButton(Controls.SEND, eTone.Gold, Texts.BtnSendOff, out m_sendBtn, Icons.SEND)),
            EggOffer());

    private static UIImage Action(UIImage button) => AtFoot(button.Compact(), Theme.Size.Control);

    // A full bar carries a tick, so that its percentage in the complete colour reads as done and not as a warning.
    private UIImage CompleteMark() =>
        m_completeMark = Kit.Icon(Icons.TICK, Theme.Size.SmallIcon).Named("Complete").At(eAnchor.Right, Theme.Gap.Tiny, 0).Hidden();

    private UIImage HungerMark() =>
        m_feedTagObj = Kit.Panel(ePanel.Dot).Named("Hungry").Sized(Theme.Size.SmallIcon + Theme.Gap.Small).AsRow()
            .With(Kit.Icon(Icons.FOOD, Theme.Size.SmallIcon - Theme.Gap.Tiny)).At(eAnchor.TopLeft).Pulsing();

    private UINode EggOffer()
    {
        var grey = Kit.Panel(eShape.Button, eTone.Grey).Fill().Hidden();
        var price = Kit.Panel(eShape.Button, eTone.Gold).AsRow().With(grey, Kit.Amount(Icons.COIN, out m_eggPriceText, eText.Water))
            .Padded(0, 0, 0, Theme.Panel(eShape.Button, eTone.Gold).LipHeight);
        return new UINode("EggPurchase_Btn").Fill().Having(new UIButton { GrayOverlay = grey }, out m_eggPurchaseBtn).With(
            AtPicture(Kit.Row(Kit.Icon(Icons.EGG, Theme.Size.LargeIcon).Bobbing()), Theme.Size.Control),
            AtMiddle(Kit.Paragraph(Texts.PopupGrowthEmptyPlace, eText.Small), Theme.Size.Control),
            AtFoot(price, Theme.Size.Control));
    }
}
