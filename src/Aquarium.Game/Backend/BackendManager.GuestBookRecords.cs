namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    /// <summary>An entry of the player's guest book. Its id, <see cref="inDate"/>, is also the time it was written.</summary>
    public sealed class MessageData
    {
        public string receiver = "";
        public string sender = "";
        public string content = "";
        public string inDate = "";
        public string senderNickname = "";
        public bool isRead;
        public string receiverNickname = "";
        public bool isReceiverDelete;
        public bool isSenderDelete;

        public override string ToString() => $"""
            receiver: {receiver}
            sender: {sender}
            content: {content}
            inDate: {inDate}
            senderNickname: {senderNickname}
            isRead: {isRead}
            receiverNickname: {receiverNickname}
            isReceiverDelete: {isReceiverDelete}
            isSenderDelete: {isSenderDelete}
            """;
    }

    /// <summary>A guest book that was signed from this device, and the local time of it.</summary>
    public sealed class GuestBookWrittenData
    {
        public string userInDate = "";
        public DateTime writeTime;
    }
}
