/*
 * Wraps the friend routes, each method passing a verb and a route to Call. The verb carries the
 * meaning where a route is shared: PUT on a sent request makes it and DELETE withdraws it.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    public Task<Reply<FriendRow[]>> ListFriends() => Call<FriendRow[]>(HttpMethod.Get, Routes.FRIENDS);

    public Task<Reply<FriendRequestRow[]>> ListSentRequests() => Call<FriendRequestRow[]>(HttpMethod.Get, Routes.SENT_REQUESTS);

    public Task<Reply<FriendRequestRow[]>> ListReceivedRequests() =>
        Call<FriendRequestRow[]>(HttpMethod.Get, Routes.RECEIVED_REQUESTS);

    public Task<Reply<Done>> RequestFriend(string inDate) => Call<Done>(HttpMethod.Put, Routes.SENT_REQUEST.With(inDate));

    public Task<Reply<Done>> WithdrawRequest(string inDate) => Call<Done>(HttpMethod.Delete, Routes.SENT_REQUEST.With(inDate));

    /// <summary>
    /// Accepting puts the friend itself, on the route that RemoveFriend deletes, while rejecting
    /// deletes the received request.
    /// </summary>
    public Task<Reply<Done>> AcceptRequest(string inDate) => Call<Done>(HttpMethod.Put, Routes.FRIEND.With(inDate));

    public Task<Reply<Done>> RejectRequest(string inDate) => Call<Done>(HttpMethod.Delete, Routes.RECEIVED_REQUEST.With(inDate));

    public Task<Reply<Done>> RemoveFriend(string inDate) => Call<Done>(HttpMethod.Delete, Routes.FRIEND.With(inDate));
}
