namespace Aquarium.Service;

/// <summary>One of the weekly leaderboards. The database knows it by its number.</summary>
internal sealed record Board(int Number, string Id, string Name)
{
    public static readonly Board[] ALL =
    [
        new(0, Boards.FISH_UP, "Fish Up"),
        new(1, Boards.FLAPPY_FISH, "Flappy Fish"),
        new(2, Boards.ANGRY_FISH, "Angry Fish"),
    ];

    public static Board Of(HttpRequest request)
    {
        string id = request.RouteText();
        return Array.Find(ALL, board => board.Id == id) ?? throw Refusal.NoSuch("leaderboard");
    }
}
