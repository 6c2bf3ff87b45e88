namespace Aquarium.Service;

/// <summary>One of the weekly leaderboards. The database knows it by its number; players know it by its game's title.</summary>
/// <param name="Titles">The game's title as the player sees it, by language code.</param>
internal sealed record Board(int Number, string Id, IReadOnlyDictionary<string, string> Titles)
{
    private const string CONTENT_LANGUAGE = "en";

    public static readonly Board[] ALL =
    [
        new(0, Boards.FISH_UP, new Dictionary<string, string>
        {
            ["en"] = "Tower Hop", ["ko"] = "폴짝 타워", ["zh-TW"] = "跳跳塔", ["ja"] = "ぴょんぴょんタワー",
            ["zh-CN"] = "跳跳塔", ["th"] = "โดด\u200Bหอคอย", ["ar"] = "قفز البرج",
        }),
        new(1, Boards.FLAPPY_FISH, new Dictionary<string, string>
        {
            ["en"] = "Reef Dash", ["ko"] = "산호초 질주", ["zh-TW"] = "珊瑚礁衝刺", ["ja"] = "リーフダッシュ",
            ["zh-CN"] = "珊瑚礁冲刺", ["th"] = "ซิ่ง\u200Bแนว\u200Bปะการัง", ["ar"] = "سباق الشعاب",
        }),
        new(2, Boards.ANGRY_FISH, new Dictionary<string, string>
        {
            ["en"] = "Frogfish Fling", ["ko"] = "씬벵이 날리기", ["zh-TW"] = "躄魚彈彈飛", ["ja"] = "とべ！アンコウ",
            ["zh-CN"] = "躄鱼弹弹飞", ["th"] = "ดีด\u200Bปลากบ", ["ar"] = "قذفة الضفدع",
        }),
    ];

    /// <summary>The name that a prize post's content gives the game: the one its players know, in the service's own language.</summary>
    public string ContentName => Titles[CONTENT_LANGUAGE];

    public static Board Of(HttpRequest request)
    {
        string id = request.RouteText();
        return Array.Find(ALL, board => board.Id == id) ?? throw Refusal.NoSuch("leaderboard");
    }
}
