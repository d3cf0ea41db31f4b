namespace Plucky.StandIns;

/// <summary>Something that clients are in together, one at a time: the queue, a choice of characters, a match.</summary>
internal interface IMatchStage
{
    /// <summary>Once this holds the server forgets the stage.</summary>
    bool IsOver { get; }

    /// <returns>False for a message that means nothing here.</returns>
    bool Handle(MatchClient client, FMsgType type, PayloadReader payload);

    /// <summary>The client has hung up, has quit, or has gone on to another stage.</summary>
    void Leave(MatchClient client);

    void Tick();
}
