namespace Plucky.Engine;

/// <summary>Changes how the parent's layout group treats this object.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>The group leaves it where its anchors put it: for backgrounds and badges.</summary>
    public bool Ignored
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room that the other items of a row or column leave over.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>It fills a row's height or a column's width.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }
}
