namespace Plucky.Engine;

/// <summary>When a <see cref="LoadHookAttribute"/> method runs.</summary>
public enum LoadMoment
{
    /// <summary>First of all: name scenes and resources here, but build nothing yet.</summary>
    RegisterContent,
    BeforeFirstScene,
    AfterFirstScene,
}
