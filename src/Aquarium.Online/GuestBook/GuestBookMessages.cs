namespace Aquarium.Online;

/// <summary>A text for another player's guest book.</summary>
public sealed record MessageDraft(string Content);

/// <summary>An entry of the player's guest book. Its id, <paramref name="InDate"/>, is also the time it was written.</summary>
public sealed record MessageRow(
    string InDate,
    string Sender,
    string SenderNickname,
    string Receiver,
    string ReceiverNickname,
    string Content,
    bool IsRead,
    bool IsReceiverDelete = false,
    bool IsSenderDelete = false);

/// <summary>The answer to reading an entry; only one reading of it ever finds it unread.</summary>
public sealed record MessageReading(bool WasUnread);
