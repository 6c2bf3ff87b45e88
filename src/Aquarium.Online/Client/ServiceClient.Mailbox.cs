/*
 * Lists and claims the signed-in player's posts; Call may send a claim twice around a token
 * renewal, with the same id.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    public Task<Reply<PostPage>> ListPosts(ePostType type) => Call<PostPage>(HttpMethod.Get, $"{Routes.POSTS}?type={(int)type}");

    public Task<Reply<Done>> ClaimPost(string inDate, Guid claimId) =>
        Call<Done>(HttpMethod.Post, Routes.POST_CLAIM.With(inDate), WireJson.Write(new PostClaim(claimId)));
}
