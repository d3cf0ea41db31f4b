namespace Plucky.Engine;

/// <summary>Has a clone copy a component's private field too. Its public state is copied anyway.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;
