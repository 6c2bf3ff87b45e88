namespace Aquarium.Testing;

/// <summary>Players to start a game as. Each turns a new profile into theirs, from the loaded tables.</summary>
public static class Profiles
{
    private const float GOLDEN_ANGLE = 2.39996f;
    private const float SEABED_HEIGHT = -1.95f;

    /// <summary>Half the width of the water that the groups on either side leave open before the centrepiece.</summary>
    private const float OPEN_WATER = 4.5f;

    private static readonly string[] FISH_NAMES = ["Marmalade", "Sir Bubbles", "Pip", "Captain Finn", "Mochi", "Luna"];

    /// <summary>Has never played.</summary>
    public static Action<UserData> New { get; } = _ => { };

    /// <summary>New, but no tutorial will get in the way.</summary>
    public static Action<UserData> NoTutorials { get; } = player => player.tutorial = new UserTutorialData
    {
        gameStart = true,
        evolutionBubble = true,
        tankManagement = true,
        fishHungerRecovery = true,
        firstAdultFish = true,
        unlockMyTank = true,
        encyclopediaPage = true,
        optionDataSave = true,
    };

    /// <summary>One ordinary fish in bowl 1 is ready to be sold or sent.</summary>
    public static Action<UserData> OneGrownFish { get; } = NoTutorials + (player => AddGrownFish(player, OrdinarySpecies(1)[0]));

    /// <summary>Has four bowls with fish of every age, and a tank that is beginning to fill.</summary>
    public static Action<UserData> Mid { get; } = NoTutorials + (player =>
    {
        OpenBowls(player, Tables.Fishbowl.TableRowDataList.Where(bowl => bowl.Index <= 4));
        player.currency.coin = 48_500;
        player.currency.ticketFood = 2;
        player.currency.ticketOxygen = 1;
        player.coinFever.level = 5;
        player.hatchery.mileage = 45;
        foreach (var species in Tables.Fish.TableRowDataList.Where(row => row is { FishbowlIndex: >= 1 and <= 3, IsMerchandise: false }))
        {
            Own(player, species, species switch
            {
                { IsSpecial: true, FishbowlIndex: 1 } or { StarRarity: 3 } => 1,
                { StarRarity: < 3 } => 2,
                _ => 0,
            });
        }

        foreach (var deco in PlaceableDecorations().Where(row => row is { UnlockStage: <= 2, MerchandiseType: eMerchandiseType.NORMAL }))
        {
            player.deco.AddDeco(deco.Index, addNewestDeco: false);
        }
    });

    /// <summary>Owns everything, with 100 fish and 100 decorations in the tank, and starts there.</summary>
    public static Action<UserData> Full { get; } = NoTutorials + (player =>
    {
        player.purchaseHistory.packageList.AddRange(Tables.ShopPackage.TableRowDataList.Select(package => package.Index));
        OpenBowls(player, Tables.Fishbowl.TableRowDataList);
        player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
        player.currency = new UserCurrencyData { coin = 5_000_000, ticketFood = 9, ticketOxygen = 9, ticketTemp = 9, ticketPollut = 9 };
        player.coinFever.level = 20;
        player.hatchery.mileage = Tables.FishMileage.GetTableRowData()!.MileageRequired;

        var species = Tables.Fish.TableRowDataList;
        for (var i = 0; i < Math.Max(species.Count, GameConfig.Fish.Tank.TankCapacity); i++)
        {
            Own(player, species[i % species.Count], 1);
        }

        foreach (var deco in Tables.Deco.TableRowDataList.Where(row => !player.deco.IsOwnedDeco(row.Index)))
        {
            player.deco.AddDeco(deco.Index, addNewestDeco: false);
        }

        foreach (var preset in player.tank.tankList)
        {
            preset.deco.ClearAndSetDefault();
            preset.SetDecoSky(Tables.Deco.DefaultSky!.Index);
        }

        Landscape(player, decorations: 100);
    });

    /// <summary>The profiles of <c>./dev profile</c>.</summary>
    public static IReadOnlyDictionary<string, Action<UserData>> ByName { get; } =
        new Dictionary<string, Action<UserData>> { ["new"] = New, ["mid"] = Mid, ["full"] = Full };

    private static TableMgr Tables => TableMgr.Instance;

    /// <summary>The species of a bowl that are neither special nor part of a package.</summary>
    public static List<FishTableRowData> OrdinarySpecies(int fishbowlIdx) =>
        Tables.Fish.GroupTableRowDataList[fishbowlIdx].FindAll(row => !row.IsSpecial && !row.IsMerchandise);

    /// <summary>Puts a fully grown fish into the bowl of its species.</summary>
    public static FishbowlFishData AddGrownFish(UserData player, FishTableRowData species)
    {
        var bowl = player.fishbowl.GetFishbowlData(species.FishbowlIndex)!;
        var fish = new FishbowlFishData(species.Index);
        bowl.AddFish(fish);
        bowl.GrowthBoostMaxFish(fish);
        return fish;
    }

    /// <summary>Gives the player fish of a species: owned, collected, and swimming in the tank.</summary>
    public static void Own(UserData player, FishTableRowData species, int copies)
    {
        for (var i = 0; i < copies; i++)
        {
            var uniqueID = 0;
            if (species.IsSpecial)
            {
                var special = player.fish.AddFish(species.Index, TimeMgr.Instance.CurrentTimeUtc.AddDays(-9), species.TextshownScale)!;
                special.name = FISH_NAMES.GetSafe(special.uniqueID - 1) ?? "";
                uniqueID = special.uniqueID;
            }
            else
            {
                player.fish.AddFish(species.Index);
            }

            player.tank.AddFish(species.Index, uniqueID);
            if (player.collection.Find(species.FishbowlIndex) is var page && !page.IsCollectFish(species.Index))
            {
                page.collectFishIdxList.Add(species.Index);
            }
        }
    }

    private static List<DecoTableRowData> PlaceableDecorations() =>
        [.. Tables.Deco.TableRowDataList.Where(row => row.Category != eDecoCategoryType.Sky)];

    private static void OpenBowls(UserData player, IEnumerable<FishbowlTableRowData> bowls)
    {
        foreach (var row in bowls)
        {
            player.level.level = Math.Max(player.level.level, row.IsMerchandise ? 1 : row.UnlockLevel);
            player.fishbowl.AddFishbowl(row.Index);
            Stock(player.fishbowl.GetFishbowlData(row.Index)!, row.Capacity - 1);
        }

        player.level.exp = Tables.Level[player.level.level]!.EXPRequired * 2 / 5;
    }

    /// <summary>Fills a bowl with fish from the oldest down to an egg: the first fully grown, the second ready to evolve.</summary>
    private static void Stock(FishbowlData bowl, int count)
    {
        var species = Tables.Fish.GroupTableRowDataList[bowl.idx];
        bowl.foodAmount = 3;
        for (var i = 0; i < count; i++)
        {
            var row = species[i % species.Count];
            var fish = new FishbowlFishData(row.Index) { level = row.LevelList[row.LevelList.Count - 1 - (i % row.LevelList.Count)] };
            bowl.AddFish(fish);
            fish.AddGrowthPoint(row.GetGrowthNeedPoint(fish.level) * (i % 5 < 2 ? 1 : 0.1 * (i % 5)));
        }
    }

    /// <summary>
    /// Furnishes the tank as a player would: the largest piece stands at the back in the middle as the eye's resting
    /// place, the tall ones bank up behind it, the middle-sized gather in a group on either side, and the small ones
    /// edge the front corners, so that the water before the centrepiece stays open for the fish.
    /// </summary>
    private static void Landscape(UserData player, int decorations)
    {
        // The editor shows a piece larger the smaller it is, so the least of those scales marks the largest piece.
        var kinds = PlaceableDecorations();
        List<DecoTableRowData> chosen = [.. Enumerable.Range(0, decorations).Select(i => kinds[i % kinds.Count]).OrderBy(row => row.ManagementScale)];

        // A building reads as the tank's subject where a tall plant would only be more of the backdrop.
        var centrepiece = chosen.First(row => row.Category == eDecoCategoryType.House);
        chosen.Remove(centrepiece);
        chosen.Insert(0, centrepiece);
        player.tank.Current.deco.Clear();
        int backdrop = chosen.Count * 3 / 10;
        int groups = chosen.Count * 7 / 10;
        foreach (var (i, row) in chosen.Index())
        {
            (float x, float z) = i switch
            {
                0 => (0f, 7f),
                _ when i <= backdrop => Arc(i - 1, backdrop),
                _ when i <= groups => Cluster(i - backdrop - 1, side: i % 2 == 0 ? 1f : -1f, centre: new Vector2(8f, 1.5f), spread: 1.1f),
                _ => Cluster(i - groups - 1, side: i % 2 == 0 ? 1f : -1f, centre: new Vector2(9f, -6.5f), spread: 0.8f),
            };
            player.tank.SetDeco(row.Index, x, SEABED_HEIGHT, z, angle: x * -3f, scale: 1);
            if (player.tank.GetDecoCount(row.Index) > player.deco.GetDecoCount(row.Index))
            {
                player.deco.AddDeco(row.Index, addNewestDeco: false);
            }
        }

        // Two rows along a curve behind the centrepiece, leaving a gap for it.
        static (float X, float Z) Arc(int place, int count)
        {
            int perRow = Math.Max(1, (count + 1) / 2);
            float share = (place / 2 + 0.5f) / perRow;
            float side = place % 2 == 0 ? 1f : -1f;
            float angle = side * (0.28f + share * 1.05f);
            float radius = place / 2 % 2 == 0 ? 13f : 16.5f;
            return (MathF.Sin(angle) * radius, MathF.Cos(angle) * radius - 4f);
        }

        // A loose heap on one side, alternating sides place by place, that keeps out of the open water in the middle.
        static (float X, float Z) Cluster(int place, float side, Vector2 centre, float spread)
        {
            int own = place / 2;
            var (sin, cos) = MathF.SinCos(own * GOLDEN_ANGLE);
            float radius = spread * 1.85f * MathF.Sqrt(own + 0.5f);
            float outward = centre.X + sin * radius;
            return (side * (outward < OPEN_WATER ? 2 * OPEN_WATER - outward : outward), centre.Y + cos * radius * 0.7f);
        }
    }
}
