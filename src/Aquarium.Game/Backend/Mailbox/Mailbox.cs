using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The mailbox. A post is granted when the service confirms its claim, and only once.</summary>
internal sealed class Mailbox(ServiceCalls calls) : BackendArea(calls)
{
    /// <summary>What a claim answers, in place of the empty text, when a fish or a decoration was in it.</summary>
    public const string HAS_FISH_OR_DECO = "1";

    private const string NO_SUCH_POST = "404";

    private static readonly TimeSpan POST_LIST_LIFETIME = TimeSpan.FromSeconds(60);

    private readonly List<BackendManager.PostData> m_postDataList = [];
    private readonly Guid m_claimId = Guid.NewGuid();
    private readonly HashSet<string> m_grantedPosts = [];

    // The service may have handed these out although no answer came. They stay listed, and claiming again settles it.
    private readonly HashSet<string> m_unansweredClaims = [];
    private DateTime m_lastGetPostListSyncTime;

    /// <summary>The operators' posts, then the leaderboards'.</summary>
    public List<BackendManager.PostData> PostDataList => m_postDataList;

    public bool HasPost => m_postDataList.Count > 0;

    public bool IsPostListed(BackendManager.PostData post) => m_postDataList.Exists(listed => listed.inDate == post.inDate);

    public void GetPostList(bool isBackgroundMode, Action<bool, string>? result)
    {
        if (IsFresh(m_lastGetPostListSyncTime, POST_LIST_LIFETIME))
        {
            result.SafeInvoke(true, "");
            return;
        }

        Load(ePostType.Admin, () => Load(ePostType.Rank, () =>
        {
            m_lastGetPostListSyncTime = Now;
            result.SafeInvoke(true, "");
        }));

        void Load(ePostType type, Action then) => AskBusy(Service.ListPosts(type), reply =>
        {
            if (!reply.IsOk)
            {
                Answer(result, reply);
                return;
            }

            ReplacePosts(type, reply.Value.PostList);
            then();
        }, isBackgroundMode);
    }

    public void ReceivePost(BackendManager.PostData? postData, Action<bool, string>? result)
    {
        if (postData != null)
        {
            Claim(new Queue<BackendManager.PostData>([postData]), [], "", result);
        }
    }

    /// <summary>Claims the listed posts and no others, each kind from its last. It fails only when none was confirmed.</summary>
    public void ReceivePostAll(Action<bool, string>? result) =>
        Claim(new Queue<BackendManager.PostData>(Enumerable.Reverse(m_postDataList).OrderBy(post => post.postType)), [], NO_SUCH_POST, result);

    public void SavePostToLocal(BackendManager.PostData? postData)
    {
        LoadProfileIfNeeded();
        postData?.items.ForEach(PostGifts.Grant);
    }

    private void ReplacePosts(ePostType type, Post[] posts)
    {
        // Validity needs the tables, which a scene that is still starting has not loaded.
        LoadProfileIfNeeded();

        // The operators' answer begins the list anew; the leaderboards' replaces only its own kind.
        m_postDataList.RemoveAll(post => post.postType >= (int)type && !m_unansweredClaims.Contains(post.inDate));
        var fresh = posts.Take(Limits.POSTS_LISTED)
            .Where(post => !m_grantedPosts.Contains(post.InDate) && !m_unansweredClaims.Contains(post.InDate))
            .Select(post => PostReader.Read(post, type))
            .Where(post => post.IsValid());
        m_postDataList.InsertRange(m_postDataList.Count(post => post.postType <= (int)type), fresh);
    }

    private void Claim(Queue<BackendManager.PostData> waiting, List<BackendManager.PostData> confirmed, string lastFailure, Action<bool, string>? result)
    {
        if (!waiting.TryDequeue(out var post))
        {
            bool hasFishOrDeco = confirmed.Exists(claimed => claimed.items.Exists(item => item.IsFishOrDeco));
            result.SafeInvoke(confirmed.Count > 0, confirmed.Count == 0 ? lastFailure : hasFishOrDeco ? HAS_FISH_OR_DECO : "");
            return;
        }

        m_unansweredClaims.Add(post.inDate);
        AskBusy(Service.ClaimPost(post.inDate, m_claimId), reply =>
        {
            if (reply.IsOk || reply.Status == eStatus.NotFound)
            {
                m_unansweredClaims.Remove(post.inDate);
            }
            else if (reply.Status == eStatus.TimedOut)
            {
                // The service is not answering; the rest would each keep the player waiting for the same.
                waiting.Clear();
            }

            if (reply.IsOk)
            {
                confirmed.Add(post);
                GrantOnce(post);
            }

            Claim(waiting, confirmed, reply.StatusText, result);
        });
    }

    private void GrantOnce(BackendManager.PostData post)
    {
        m_postDataList.RemoveAll(listed => listed.inDate == post.inDate);
        if (m_grantedPosts.Add(post.inDate))
        {
            SavePostToLocal(post);
        }
    }

    protected override void Forget()
    {
        m_postDataList.Clear();
        m_grantedPosts.Clear();
        m_unansweredClaims.Clear();
        m_lastGetPostListSyncTime = default;
    }
}
