namespace Aquarium.Game.UI;

// Upright, the HUD lies above and below the bowl; turned, on both sides of it.
public sealed partial class UI_MainScene
{
    private const float EDGE = 20;
    // The HUD takes no touch until it is back, and nobody wants to wait a whole second for that.
    private const float WAKE_SECONDS = 0.3f;
    private const float FEATURES_TOP = 140;
    private const float FEATURE_GAP = 40;
    private const float OFFERS_TOP = 328;
    private const float ACTION_GAP = 52;
    private const float BESIDE_SWITCHER = EDGE + UI_FishbowlManageContainer.THICKNESS + 36;
    private const float ABOVE_SWITCHER = BESIDE_SWITCHER + 8;
    // Turned, the buttons along the foot stand high enough for their captions to keep clear of the window's edge.
    private const float ACTIONS_FOOT = 64;
    private const float ACTIONS_END = 44;
    // A buff's timer stands this far over the top of a gauge and of the food button.
    private const float TIMER_RISE = 34;
    private const float FEVER_COIN_SCALE = 0.55f;
    private const float EGG_WIDTH = 440;
    private const float EGG_HEIGHT = 116;
    private const int TOP_BUTTONS = 3;
    private const float TITLE_TURNED_WIDTH = 540;

    /// <summary>From the right edge to the left side of the top bar's buttons, with a gap beyond them.</summary>
    private static float TopButtonsEnd => EDGE + (TOP_BUTTONS * (Theme.Size.Control + Theme.Gap.Tiny)) + Theme.Gap.Small;

    private static readonly Vector2 EGG_UPRIGHT = new(0, 472);
    private static readonly Vector2 UPGRADE_UPRIGHT = new(408, 492);

    // Turned, the room around the bowl shows on both sides of it at the height of the table, so the egg heads the
    // column of features, under the sky, and the upgrade stands at the foot beside the care buttons.
    private static readonly Vector2 EGG_TURNED = new(ACTIONS_END + (EGG_WIDTH / 2), FEATURES_TOP + (EGG_HEIGHT / 2));

    /// <summary>
    /// Turned, the controls at the foot stand closer together, so the gauges fit in the corner under the switcher and
    /// the upgrade beside the care buttons, each group clear of the widest vessel's foot and dome between them.
    /// </summary>
    private static float CareGapTurned => Theme.Gap.Medium;

    /// <summary>Turned, the switcher ends this far above the window's foot, over the gauges in the corner and their timers.</summary>
    private static float SwitcherFootTurned => ACTIONS_FOOT + Kit.ACTION_BUTTON + TIMER_RISE + CareGapTurned;

    /// <summary>How far the food's timer stands out of the food button on either side.</summary>
    private static float FoodTimerOverhang => (Theme.Size.LargeIcon + Theme.Gap.Small - Kit.ACTION_BUTTON) / 2;

    private static Vector2 UpgradeTurned => new(
        ACTIONS_END + (2.5f * Kit.ACTION_BUTTON) + (2 * CareGapTurned) + FoodTimerOverhang, ACTIONS_FOOT + (Kit.ACTION_BUTTON / 2));

    protected override UINode Layout() =>
        Kit.Screen(
            Embed(out UI_InputHandler _),
            m_feverCoins = new UINode("FeverCoins") { LocalScale = new Vector3(FEVER_COIN_SCALE) },
            TopBar(),
            Features(),
            FeverAndOffers(),
            Embed(out m_fishbowlManageContainer).Turning(
                portrait: it => it.Dock(eAnchor.Bottom, UI_FishbowlManageContainer.THICKNESS, EDGE),
                landscape: it => it.Dock(eAnchor.Left, UI_FishbowlManageContainer.THICKNESS, EDGE).Height(-FEATURES_TOP - SwitcherFootTurned)
                    .Do(strip => strip.AnchoredPosition += new Vector2(0, (SwitcherFootTurned - FEATURES_TOP) / 2))),
            CareRow(),
            Embed(out m_myTankContainer).AsRow(ACTION_GAP).Turning(
                portrait: it => it.At(eAnchor.Bottom, 0, ABOVE_SWITCHER),
                landscape: it => it.At(eAnchor.BottomRight, ACTIONS_END, ACTIONS_FOOT)),
            EggButton(),
            Kit.ActionButton("Upgrade_Btn", Icons.UPGRADE, Texts.HudUpgrade, out m_upgradeBtn).Pulsing().Turning(
                portrait: it => it.CentredAt(eAnchor.Bottom, UPGRADE_UPRIGHT.X, UPGRADE_UPRIGHT.Y),
                landscape: it => it.CentredAt(eAnchor.BottomRight, UpgradeTurned.X, UpgradeTurned.Y)),
            Title(),
            Kit.SecondaryButton(Names.SKIP, Texts.BtnSkip, out m_skipBtn, Icons.SKIP)
                .At(eAnchor.BottomRight, ACTIONS_END, ACTIONS_FOOT).Hidden())
        .Having(new CanvasHider(WAKE_SECONDS));

    private UINode TopBar() =>
        Kit.Row(
            Embed(out m_levelItem),
            Embed(out m_goldItem),
            Kit.Spacer(),
            Kit.MenuButton("Turn_Btn", Icons.TURN, null, out m_turnBtn, Theme.Size.Control),
            Kit.MenuButton("Camera_Btn", Icons.CAMERA, null, out m_cameraBtn, Theme.Size.Control),
            Kit.MenuButton(Names.SETTING, Icons.SETTINGS, null, out m_settingBtn, Theme.Size.Control).With(Kit.Dot(out m_settingBtnRedDot)))
        .Named("TopBar").AsRow(Theme.Gap.Tiny).Dock(eAnchor.Top, Theme.Size.Control, EDGE);

    private UINode Features() =>
        m_features = new UINode("Features").With(
            Kit.MenuButton("MiniQuest_Btn", Icons.QUEST, Texts.HudQuest, out m_miniQuestBtn).With(Kit.Dot(out m_miniQuestBtnRedDot)),
            Kit.MenuButton(Names.GACHA, Icons.BOX_GOLD, Texts.HudLuckyBox, out m_gachaBtn).With(Kit.Dot(out m_gachaBtnRedDot)),
            Kit.MenuButton(Names.COLLECTION, Icons.BOOK, Texts.HudCollection, out m_collectionBtn).With(Kit.Dot(out m_collectionBtnRedDot)),
            Kit.MenuButton(Names.MINI_GAME, Icons.MINI_GAME, Texts.HudMiniGames, out m_miniGameBtn).With(Kit.Dot(out m_miniGameBtnRedDot)),
            Kit.MenuButton(Names.SOCIAL, Icons.FRIENDS, Texts.HudFriends, out m_socialBtn).With(Kit.Dot(out m_socialBtnRedDot)),
            Kit.MenuButton(Names.EXHIBITION, Icons.EXHIBITION, Texts.HudExhibition, out m_exhibitionBtn))
        .Turning(
            portrait: it => it.AsRow(FEATURE_GAP).At(eAnchor.Top, 0, FEATURES_TOP),
            landscape: PlaceFeaturesTurned);

    /// <summary>Turned, the features head the right column, after the egg button where a stage bowl has one.</summary>
    private void PlaceFeaturesTurned(UINode features) =>
        features.AsGrid(2, FEATURE_GAP).At(eAnchor.TopRight, ACTIONS_END, m_isStageShown ? FEATURES_TOP + EGG_HEIGHT + FEATURE_GAP : FEATURES_TOP);

    private UINode FeverAndOffers()
    {
        var fever = Kit.MenuButton("CoinFever_Btn", Icons.FEVER, null, out m_coinFeverBtn).With(
            Kit.Ring(out _, eColor.Ink),
            Kit.Ring(out m_coinFeverBtnProgressImg),
            Kit.Caption(Texts.HudFever, Theme.Size.MenuButton),
            m_coinFeverBtnCooldownTimeObj = Kit.Tag(out m_coinFeverBtnCooldownTimeText, eTone.Coral).Named("Time")
                .At(eAnchor.Centre).Pulsing());
        UINode[] offers = [.. m_bonusOffers.Select((offer, i) => offer.Build().Named($"BonusReward_Btn {i + 1}"))];
        return new UINode("Offers").With(fever).With(offers).Turning(
            portrait: it => it.AsRow(FEATURE_GAP).At(eAnchor.TopLeft, FEATURE_GAP, OFFERS_TOP),
            landscape: it => it.AsColumn(FEATURE_GAP, across: eAlign.Centre).At(eAnchor.TopLeft, BESIDE_SWITCHER, FEATURES_TOP));
    }

    private UINode CareRow()
    {
        var gap = Kit.Spacer();
        return Embed(out m_fishbowlPropertyContainer).AsRow(ACTION_GAP).With(
            gap,
            Kit.ActionButton(Names.FOOD, Icons.FOOD, Texts.HudFeed, out m_foodBtn).With(
                m_footBtnCount = Kit.Badge(out m_foodBtnCountText),
                Kit.Gauge(out m_footBuffDurationProgressItem, eColor.Violet).Width(Theme.Size.LargeIcon + Theme.Gap.Small)
                    .CentredAt(eAnchor.Top, 0, -Theme.Gap.Tiny)),
            Kit.ActionButton(Names.FISH_CARE, Icons.FISH, Texts.HudFishCare, out m_fishManageBtn))
        .Turning(
            portrait: it =>
            {
                gap.SetActive(false);
                it.AsRow(ACTION_GAP).Dock(eAnchor.Bottom).Padded(0, 0, 0, ABOVE_SWITCHER);
            },
            landscape: it =>
            {
                gap.SetActive(true);
                it.AsRow(CareGapTurned).Dock(eAnchor.Bottom).Padded(EDGE, 0, ACTIONS_END, ACTIONS_FOOT);
            });
    }

    private UINode EggButton() =>
        Kit.PriceButton(HudPath.BUY_EGG, out m_fishPurchaseBtn, out m_fishPurchaseBtnCostText, Texts.HudBuyEgg).Width(EGG_WIDTH)
            .Do(it => it.Padded(Theme.Size.Icon, 0, Theme.Gap.Medium, it.Padding.Bottom))
            // Turned, the button stands right under the bowl's name in the top bar, and the egg keeps to its middle.
            .With(Kit.Icon(Icons.EGG, Theme.Size.MenuButton).Bobbing().Turning(
                portrait: it => it.CentredAt(eAnchor.Left, Theme.Gap.Large, Theme.Gap.Small),
                landscape: it => it.CentredAt(eAnchor.Left, Theme.Gap.Large)))
            .Turning(
                portrait: it => it.CentredAt(eAnchor.Bottom, EGG_UPRIGHT.X, EGG_UPRIGHT.Y),
                landscape: it => it.CentredAt(eAnchor.TopRight, EGG_TURNED.X, EGG_TURNED.Y));

    private UINode Title() =>
        m_title = Kit.Box(ePanel.Glass,
                Kit.Label(out m_titleNoText, eText.Water).Tinted(eColor.Gold),
                // Turned, only the name gives way to a long name, and the bowl's number keeps its size beside it.
                Kit.Label(out m_titleFishbowlNameText, eText.Title).Turning(portrait: it => it.Grow(0), landscape: it => it.Grow()))
            .Named("BowlTitle").Having(new PassingBanner()).Hidden().Turning(
                portrait: it => it.AsColumn(Theme.Gap.Tiny).Padded(Theme.Gap.Large * 2, Theme.Gap.Small).AtMost(float.PositiveInfinity)
                    .At(eAnchor.Top, 0, OFFERS_TOP + Theme.Size.LargeIcon + Theme.Gap.Large),
                // Turned, the vessels reach up to the top bar, and their rings and stars stand under its middle: the
                // name takes one line in the bar beside its buttons, and a long one shrinks rather than reach them. It
                // stands slim, to leave a gap over the egg button under it.
                landscape: it => it.AsRow(Theme.Gap.Small).Padded(Theme.Gap.Large, Theme.Gap.Tiny).AtMost(TITLE_TURNED_WIDTH)
                    .At(eAnchor.TopRight, TopButtonsEnd, EDGE));
}
