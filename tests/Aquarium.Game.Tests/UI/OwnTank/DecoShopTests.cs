/*
 * Drives the decoration shop through its buttons, from both the tank editor and the main scene,
 * with the player's own tank on show. xUnit builds a new instance of the class for each test, so
 * the game started in the field belongs to one test and Dispose ends it. A test sets up the
 * profile directly, taps its way to a tab and a card, then checks the screen, the list data or the
 * profile. Helpers find a card by the decoration index in its data, not by its position.
 */
namespace Aquarium.Game.Tests;

public sealed class DecoShopTests : IDisposable
{
    private const int SHELL_HOUSE = 603;
    private const int CASTLE = 608;

    private readonly TestGame m_game =
        TestGame.Start(Profiles.Mid + (player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK));

    /// <summary>
    /// Read from the list's data, so it covers entries whatever cells are built for them. The
    /// container is looked up anew at each use, and the shop must be open or the lookup fails.
    /// </summary>
    private static IReadOnlyList<UI_DecoShopListElementItemData> Offered => World.Find<UI_DecoShopListContainer>()!.DataList;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_decoration_bought_from_the_editor_is_new_there_and_the_shop_remembers_its_place()
    {
        // The unlock alone puts the dot on the tab, and looking at the card clears it. The
        // purchase must then raise it again in the editor.
        m_game.Profile.deco.AddUnlockedDeco(SHELL_HOUSE);
        m_game.Tap(UI_MainScene.Names.DECO).Tap("Shop_Btn").Tap("House_Tab");
        Assert.True(m_game.Shows("House_Tab/Dot"));
        TapCard(SHELL_HOUSE);
        Assert.False(m_game.Shows("House_Tab/Dot"));

        m_game.Tap(Controls.PURCHASE);
        // Placed copies come before owned ones: the new shell house is owned once and stands
        // nowhere yet.
        Assert.Equal("0 / 1", m_game.TextOf("Counts"));
        m_game.Tap(Controls.BACK).WaitFor<UI_DecoScene>();
        Assert.True(m_game.Shows("House_Tab/Dot"));

        // The shop is opened anew, this time from the main scene, and no card is tapped before the
        // check. Single also fails if a second card is marked as selected.
        m_game.Back().Tap(UI_MainScene.Names.DECO_SHOP);
        Assert.Equal(SHELL_HOUSE, Offered.Single(item => item.Selected).decoTableRowData.Index);
        m_game.Back().WaitFor<UI_MainScene>();

        var profile = m_game.Restart().Profile;
        Assert.Equal(1, profile.deco.GetDecoCount(SHELL_HOUSE));
        // Exactly one price has left the 48,500 coins, so a purchase that was charged twice or
        // lost in the restart would show here.
        Assert.Equal(48_500 - TableMgr.Instance.Deco[SHELL_HOUSE]!.PurchaseAmount, profile.currency.coin);
    }

    [Fact]
    public void A_card_counts_the_copies_free_to_place_while_the_detail_counts_those_in_the_tank()
    {
        for (var copy = 0; copy < 3; copy++)
        {
            m_game.Profile.deco.AddDeco(SHELL_HOUSE, addNewestDeco: false);
        }

        // Two of the three copies go into the tank. The card must then count 3 - 2 = 1 free of 3,
        // while the detail counts 2 placed of 3.
        m_game.Profile.tank.SetDeco(SHELL_HOUSE, -2, 0, 0, angle: 0, scale: 1);
        m_game.Profile.tank.SetDeco(SHELL_HOUSE, 2, 0, 0, angle: 0, scale: 1);
        m_game.Tap(UI_MainScene.Names.DECO_SHOP).Tap("House_Tab");
        TapCard(SHELL_HOUSE);

        Assert.Equal(Localization.Format(Texts.DecoSpare, 1, 3), CardAmount(SHELL_HOUSE));
        Assert.Equal("2 / 3", m_game.TextOf("Counts"));
    }

    [Fact]
    public void What_is_locked_too_dear_or_part_of_a_package_cannot_be_bought()
    {
        m_game.Profile.currency.coin = 0;
        m_game.Tap(UI_MainScene.Names.DECO_SHOP).Tap("House_Tab");
        // Lack of coins leaves the button in sight but dead, unlike a locked decoration, which
        // hides it further down.
        Assert.True(m_game.Shows(Controls.PURCHASE) && !m_game.CanTap(Controls.PURCHASE));
        Assert.DoesNotContain(Offered, item => item.decoTableRowData.Index == CASTLE);

        // Takes the last entry of the tab as the locked one, so the test relies on the list ending
        // with a decoration the profile has not unlocked.
        var locked = Offered[^1].decoTableRowData;
        TapCard(locked.Index);
        Assert.False(m_game.Shows(Controls.PURCHASE));
        Assert.Equal(Localization.Format(Texts.UnlockCondition01, locked.UnlockStage), m_game.TextOf("Locked"));

        // Owning the package is what brings the castle into the list. The detour over the stone
        // tab makes the shop fill the house tab again after the profile has changed.
        m_game.Profile.purchaseHistory.packageList.Add(TableMgr.Instance.Deco[CASTLE]!.RefPackageIdx);
        m_game.Tap("Stone_Tab");
        Assert.All(Offered, item => Assert.Equal(eMerchandiseType.NORMAL, item.decoTableRowData.MerchandiseType));
        m_game.Tap("House_Tab");
        Assert.Contains(Offered, item => item.decoTableRowData.Index == CASTLE);
    }

    [Fact]
    public void A_sky_is_previewed_on_the_tank_sold_once_and_taken_down_on_leaving()
    {
        // The fog colour serves as the mark of which sky is up, so it has to be read before the
        // shop opens.
        var ownFog = Stage.Current.Atmosphere.FogColor;
        m_game.Tap(UI_MainScene.Names.DECO_SHOP).Tap("Sky_Tab").Tap(Controls.PURCHASE).Tap("Preview_Btn");
        Assert.NotEqual(ownFog, Stage.Current.Atmosphere.FogColor);
        Assert.Same(GameMgr.Instance.CameraHandler.MainCamera, Camera.Main);

        // The first Back ends only the preview and returns to the detail, where the sky now counts
        // as owned and cannot be bought again.
        m_game.Back();
        Assert.True(m_game.Shows("Owned"));
        Assert.False(m_game.Shows(Controls.PURCHASE) || m_game.Shows("Locked") || m_game.Shows(nameof(UI_ModelViewItem)));

        m_game.Back().WaitFor<UI_MainScene>();
        Assert.Equal(ownFog, Stage.Current.Atmosphere.FogColor);
        Assert.Same(GameMgr.Instance.CameraHandler.MainCamera, Camera.Main);
    }

    private void TapCard(int idx) => m_game.Tap(Card(idx));

    private static string CardAmount(int idx) =>
        Card(idx).Subtree().First(node => node.Name == "Amount").Subtree().OfType<UILabel>().Single().Text;

    /// <summary>
    /// Nodes without a shop card give null and never match. First throws when no card for the index
    /// has been built.
    /// </summary>
    private static UINode Card(int idx) =>
        Reach.Nodes().First(node => node.Get<UI_DecoShopListElementItem>()?.Data.decoTableRowData.Index == idx);
}
