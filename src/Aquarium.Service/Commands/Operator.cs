using System.Globalization;

namespace Aquarium.Service;

/// <summary>What the person who runs the service can do. It works on the database: there is no endpoint for it.</summary>
public sealed class Operator
{
    public const int DEFAULT_POST_DAYS = 30;

    private const int MAX_POST_DAYS = 3650;
    private const int TITLE_LENGTH = 100;
    private const int TEXT_LENGTH = 4000;

    private readonly Database m_database;
    private readonly Calendar m_calendar;

    internal Operator(Database database, Calendar calendar)
    {
        m_database = database;
        m_calendar = calendar;
    }

    /// <param name="receiver">A player's id or nickname; null for everyone, also those who join before it expires.</param>
    /// <param name="lowestBuild">Older builds of the game do not show the post.</param>
    /// <returns>The post's id.</returns>
    public Task<string> SendPost(
        string? receiver, string title, string text, PostEntry[] items, int days = DEFAULT_POST_DAYS, int? lowestBuild = null)
    {
        PlayerText.Check(title, TITLE_LENGTH);
        if (text.Length > TEXT_LENGTH || days is < 1 or > MAX_POST_DAYS || items.Any(item => item.ItemCount < 1))
        {
            throw Refusal.Malformed(
                $"A post has up to {TEXT_LENGTH} characters, lasts 1 to {MAX_POST_DAYS} days and holds no number below 1.");
        }

        long expiresAt = m_calendar.After(TimeSpan.FromDays(days));
        var post =
            new Post(Ids.New(), text, WireTime.Format(expiresAt), items, title, lowestBuild?.ToString(CultureInfo.InvariantCulture));
        return m_database.InTransaction(async work =>
        {
            await work.Store(post, ePostType.Admin, isForAll: receiver == null, expiresAt);
            const string ADDRESS =
                "INSERT INTO post_receivers SELECT id, @InDate FROM players WHERE id = @receiver OR nickname = @receiver";
            return receiver == null || await work.Execute(ADDRESS, new { post.InDate, receiver }) > 0
                ? post.InDate
                : throw Refusal.NoSuch("player");
        });
    }

    public async Task<eServiceStatus> ReadStatus() => Enum.Parse<eServiceStatus>(await m_database.ReadNotice(Notices.STATUS));

    public Task SetStatus(eServiceStatus status) => m_database.WriteNotice(Notices.STATUS, status.ToString("D"));

    public Task<string> ReadVersion() => m_database.ReadNotice(Notices.VERSION);

    /// <summary>Games with a lower build number offer an update when they start.</summary>
    public Task SetVersion(int build) => m_database.WriteNotice(Notices.VERSION, build.ToString(CultureInfo.InvariantCulture));

    public Task<List<SupportQuestion>> ListQuestions(bool answeredToo) =>
        SupportQuestion.Where(m_database, answeredToo ? "TRUE" : "answer IS NULL");

    public async Task Answer(string questionId, string answer)
    {
        PlayerText.Check(answer, TEXT_LENGTH);
        int answered = await m_database.Execute(
            "UPDATE support_questions SET answer = @answer WHERE id = @questionId", new { questionId, answer });
        if (answered == 0)
        {
            throw Refusal.NoSuch("question");
        }
    }
}
