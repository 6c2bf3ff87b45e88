/*
 * Runs the collection book as three levels, of which ShowView leaves one visible. OnSetup fills
 * the first with a tile per bowl, a tap on a tile leads to OnFishbowlCollect, which fills the
 * second with fish cells, and a tap on a cell leads to OnFishCollect, which fills the third. The
 * closing button walks the same way back. m_currentFishbowlIdx remembers the open bowl for the
 * reward code, so it has to be set before RefreshReward or a claim. Claimed rewards are drawn
 * again only once the handler reports success.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The collection book: a tile for each bowl, the fish of one bowl, or one fish.</summary>
[UIPrefabPath("UI/Scene/UI_CollectionScene")]
public sealed partial class UI_CollectionScene : UIScene<UI_CollectionSceneParam>
{
    private const int FLYING_COINS = 6;

    private readonly MainCollectionView m_mainCollectionView = new();
    private readonly FishListView m_fishListView = new();
    private readonly FishDescView m_fishDescView = new();
    /// <summary>
    /// Holds the tiles of the overview only; the bowl shown on the fish page is not among them, so
    /// Refresh leaves it alone.
    /// </summary>
    private readonly List<UI_BowlCollectItem> m_itemList = [];
    private UIButton m_exitBtn = null!;
    private UI_LevelItem m_levelItem = null!;
    private UI_GoldItem m_goldItem = null!;
    /// <summary>
    /// 0 stands for the page of fish that are only won, which has neither a bowl nor a reward.
    /// </summary>
    private int m_currentFishbowlIdx;

    private static CollectionHandler Book => GameMgr.Instance.CollectionHandler;

    private static TableMgr Tables => TableMgr.Instance;

    /// <summary>
    /// Rebuilds the overview from the tables and the user's data. The old tiles leave both the grid
    /// and m_itemList, or Refresh would go on calling destroyed ones.
    /// </summary>
    protected override void OnSetup(UI_CollectionSceneParam param)
    {
        var view = m_mainCollectionView;
        int collected = DataMgr.Instance.userData.collection.CollectFishAllCount;
        view.progressItem.SetData(collected, Tables.Fish.TotalCountOfFishInCollectionOnly);
        view.percentText.Text = Numbers.Share(Book.Progress);

        view.contentRoot.SafeDestroyChildren();
        m_itemList.Clear();
        // The null added at the end makes one more tile after the bowls, for the fish that are
        // only won. It is named "Bowl 0" and carries no table row.
        foreach (var bowl in Tables.Fishbowl.TableRowDataList.Append(null))
        {
            view.contentRoot.With(Embed(out UI_BowlCollectItem tile).Named($"Bowl {bowl?.Index ?? 0}"));
            tile.SetData(new UI_BowlCollectItemData
            {
                isCollectionOnly = bowl is not null,
                fishbowlTableRowData = bowl,
                clickEventHandler = OnFishbowlCollect,
                showRedDot = true,
            });
            m_itemList.Add(tile);
        }
    }

    /// <summary>
    /// Switched on here and off again in OnPop, so the two must stay a pair.
    /// </summary>
    public override void OnPush() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(true);

    public override void OnPop() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(false);

    /// <summary>
    /// Steps back one level at a time: from a fish to its bowl, from a bowl to the overview, and
    /// from there out of the scene to a new main scene. The visible view is the only record of the
    /// level, so there is no separate state to keep in step.
    /// </summary>
    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (m_fishDescView.obj.Active)
        {
            ShowView(m_fishListView.obj);
        }
        else if (m_fishListView.obj.Active)
        {
            ShowView(m_mainCollectionView.obj);
        }
        else
        {
            base.OnCloseBtnClick(go);
            UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
        }
    }

    public void Refresh() => m_itemList.ForEach(tile => tile.Refresh());

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_fishListView.rewardBtn.SetClickEvent(OnRewardBtnClick);
    }

    /// <summary>
    /// Fills and shows the page of one bowl. Index 0 has no row and is still valid, so only a
    /// positive index without a row is turned away: 0 goes on with the texts for won fish, while an
    /// unknown 7 returns before anything changes.
    /// </summary>
    private void OnFishbowlCollect(int fishbowlIdx)
    {
        var bowl = Tables.Fishbowl[fishbowlIdx];
        if (fishbowlIdx > 0 && bowl is null)
        {
            return;
        }

        var view = m_fishListView;
        // Set before RefreshReward below, which takes the bowl from this field and not from a
        // parameter.
        m_currentFishbowlIdx = fishbowlIdx;
        ShowView(view.obj);
        // No click handler and no red dot are given, because here the tile only pictures the bowl
        // that is already open.
        view.bowlCollectItem.SetData(new UI_BowlCollectItemData { isCollectionOnly = bowl is not null, fishbowlTableRowData = bowl });
        view.nameText.Key = bowl?.TextcodeName ?? Texts.NameCollectionRewarded;
        view.descText.Key = bowl is null ? Texts.CollectionRewardedDesc : Texts.CollectionPageDesc;

        view.contentRoot.SafeDestroyChildren();
        // A bowl without any species in the table gives an empty grid instead of an exception.
        foreach (var species in Tables.Fish.GroupTableRowDataList.GetValueOrDefault(fishbowlIdx) ?? [])
        {
            view.contentRoot.With(Embed(out UI_FishCollectItem cell).Named($"Fish {species.Index}"));
            cell.SetData(new UI_FishCollectItemData(species, OnFishCollect));
        }

        // The scroll area is reused for each bowl, so without this a new page would open where the
        // last one was left.
        view.contentRoot.GetAbove<ScrollArea>()!.Offset = 0;
        RefreshReward();
    }

    /// <summary>
    /// Chooses between three states: the claim card while a reward is left, the crown once the page
    /// is clear, and neither for index 0.
    /// </summary>
    private void RefreshReward()
    {
        var view = m_fishListView;
        var page = DataMgr.Instance.userData.collection.Find(m_currentFishbowlIdx);
        bool hasNextReward = m_currentFishbowlIdx > 0 && !page.IsClear;
        // Switches the whole gold card through the button's parent, so that the condition text
        // goes along with the button.
        view.rewardBtn.Owner.Parent!.SetActive(hasNextReward);
        view.completeObj.SetActive(m_currentFishbowlIdx > 0 && page.IsClear);
        if (hasNextReward)
        {
            var rewards = Tables.CollectionReward.Find(m_currentFishbowlIdx);
            // rewardCount picks the reward that is next in line, and is used as an index only
            // while the page is not clear. A share of 0.5 becomes 50, then "50%".
            string share = Numbers.Plain(CollectionHandler.REWARD_SHARES[page.rewardCount] * 100) + "%";
            view.rewardBtnAmountText.Text = rewards is null ? "" : Numbers.Grouped(rewards.GetRewardAmount(page.rewardCount));
            view.rewardBtnConditionText.Text = Localization.Format(Texts.CollectionRewardCondition, share);
            // The button stays in sight before the share is reached, but cannot be pressed; the
            // condition above it tells why.
            view.rewardBtn.IsInteractable = Book.IsRewardAvailableForFishbowl(m_currentFishbowlIdx);
        }
    }

    /// <summary>
    /// Shows one fish, or does nothing for an index without a row. A fish not yet collected gives
    /// away only its outline: the mystery name replaces both name and description, and no star is
    /// lit.
    /// </summary>
    private void OnFishCollect(int fishIdx)
    {
        if (Tables.Fish[fishIdx] is not { } species)
        {
            return;
        }

        var view = m_fishDescView;
        // The same test as the grid's cell uses, so the cell and the entry cannot disagree about a
        // fish.
        bool isCollected = UI_FishCollectItem.IsCollected(species);
        var model = UI_ModelViewItemData.Of(species);
        model.silhouette = !isCollected;

        ShowView(view.obj);
        view.modelViewItem.SetData(model);
        view.nameText.Text = isCollected ? Localization.Get(species.TextcodeName) : FishLooks.MYSTERY_NAME;
        view.descText.Text = isCollected ? Localization.Get(species.TextcodeDesc) : FishLooks.MYSTERY_NAME;
        view.stars.ShowFirst(isCollected ? species.StarRarity : 0);
    }

    private void OnRewardBtnClick(SceneObject? go)
    {
        // Read now: after the last reward the button is gone.
        var from = m_fishListView.rewardBtn.Owner.Position;
        Book.GetReward(m_currentFishbowlIdx, code =>
        {
            // Any other result leaves page, tiles and coins as they were. On success the reward
            // card moves on to the next step or gives way to the crown, and the tiles are
            // refreshed as well, since a claim can change what they show.
            if (code == ResultCode.DONE)
            {
                RefreshReward();
                Refresh();
                UIMgr.Instance.PlayGetRewardAnimation(UIMgr.CoinPrefab, Owner, from, m_goldItem.IconPos, FLYING_COINS,
                    useBlockUIInput: false, m_goldItem.IconPunchAnimation);
            }
        });
    }

    /// <summary>
    /// Relies on the three views being siblings, since showing one means switching off the others
    /// around it. Every change of level has to come through here, or the header would not follow.
    /// </summary>
    private void ShowView(UINode view)
    {
        view.SetSiblingsActiveExceptSelf(false);
        // Level and gold are hidden on the fish entry alone, and come back with either of the
        // other two views.
        m_levelItem.Owner.SetActive(view != m_fishDescView.obj);
        m_goldItem.Owner.SetActive(view != m_fishDescView.obj);
    }

    /// <summary>
    /// The three view classes only hold references that Layout fills; until then their fields are
    /// null despite their types.
    /// </summary>
    private sealed class MainCollectionView
    {
        public UINode obj = null!;
        public UI_ProgressItem progressItem = null!;
        public UILabel percentText = null!;
        public UINode contentRoot = null!;
    }

    private sealed class FishListView
    {
        public UINode obj = null!;
        public UILabel nameText = null!;
        public UI_BowlCollectItem bowlCollectItem = null!;
        public UILabel descText = null!;
        public UINode contentRoot = null!;
        public UIButton rewardBtn = null!;
        public UILabel rewardBtnAmountText = null!;
        public UILabel rewardBtnConditionText = null!;
        /// <summary>
        /// Shown in place of the claim card, never together with it: one needs IsClear, the other
        /// its opposite.
        /// </summary>
        public UINode completeObj = null!;
    }

    private sealed class FishDescView
    {
        public UINode obj = null!;
        public UI_ModelViewItem modelViewItem = null!;
        public UILabel nameText = null!;
        public UILabel descText = null!;
        public UINode[] stars = [];
    }
}
