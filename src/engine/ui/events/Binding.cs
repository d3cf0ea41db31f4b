using System.Reflection;

namespace Plucky.Engine;

/// <summary>An authored call on a component. In a clone it points at the clone's component.</summary>
internal abstract class Binding<TValue>
{
    private Binding() { }

    /// <param name="target">The component to call, or the object from which to look for it at each call.</param>
    internal static Binding<TValue> To<T>(ILiving target, Action<T, TValue> call, Delegate authored)
        where T : class
    {
        var captured = authored.Target;
        var fields = captured?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) ?? [];
        if (captured is ILiving || Array.Exists(fields, field => field.FieldType.IsAssignableTo(typeof(ILiving))))
            throw new ArgumentException("A binding must not capture scene objects: its clones would share them.");
        return new Typed<T>(target, new SharedCall<T>(call));
    }

    internal abstract void Invoke(TValue value);

    private sealed record SharedCall<T>(Action<T, TValue> Call) : IAsset;

    private sealed class Typed<T>(ILiving target, SharedCall<T> shared) : Binding<TValue>
        where T : class
    {
        internal override void Invoke(TValue value)
        {
            if (target is SceneObject from)
                shared.Call(Look(from), value);
            else if (target.Exists())
                shared.Call((T)target, value);
        }

        private static T Look(SceneObject from) =>
            from.GetInParents<T>()
            ?? Scenes.Find<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{from.Path} is bound to a {typeof(T).Name}, but there is none.");
    }
}
