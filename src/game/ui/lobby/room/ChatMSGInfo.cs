namespace Plucky.Game;

/// <summary>One text of a room's chat, with its sender as the screen shows it.</summary>
public readonly record struct ChatMSGInfo(
    int otherID,
    string otherName,
    string content,
    int avataID,
    int gender,
    bool isMe
);
