/*
 * Wraps the guest book routes: sending posts to the receiver's book, while listing, reading and
 * deleting use the message routes.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    public Task<Reply<Done>> SendMessage(string receiver, string content) =>
        Call<Done>(HttpMethod.Post, Routes.GUEST_BOOK.With(receiver), WireJson.Write(new MessageDraft(content)));

    /// <summary>The player's guest book, newest first.</summary>
    public Task<Reply<MessageRow[]>> ListMessages() => Call<MessageRow[]>(HttpMethod.Get, Routes.MESSAGES);

    /// <summary>
    /// A POST with no body, unlike the plain GET of the list.
    /// </summary>
    public Task<Reply<MessageReading>> ReadMessage(string inDate) =>
        Call<MessageReading>(HttpMethod.Post, Routes.MESSAGE_READ.With(inDate));

    public Task<Reply<Done>> DeleteMessage(string inDate) => Call<Done>(HttpMethod.Delete, Routes.MESSAGE.With(inDate));
}
