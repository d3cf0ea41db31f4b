namespace Plucky.Game;

/// <summary>Makes a method of <see cref="FNetworkCtrl"/> the dispatcher's case for a message. It takes a <see cref="PayloadReader"/>, or nothing.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class HandlesAttribute(FMsgType type) : Attribute
{
    public FMsgType Type { get; } = type;
}
