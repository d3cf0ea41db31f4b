namespace QOR.API;

/// <summary>Fills a parameter with the message's id, which an answer shares with its request.</summary>
public sealed class APIParamMID() : APIParamAttribute(APIMessageBase.KEY_MSGID);
