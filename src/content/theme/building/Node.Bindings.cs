namespace Plucky.Content;

// A binding calls the nearest T at or above the control, or else the scene's.
public sealed partial class Node
{
    /// <summary>Makes any node a button that sinks when it is pressed.</summary>
    public Node Tappable() => TakesPointer().With<Button>().With<PressFeel>();

    /// <summary>Binds a button's click or a toggle's change. Any other node becomes a button without a look.</summary>
    public Node Calls<T>(Action<T> call)
        where T : class =>
        TakesPointer()
            .Do(self =>
            {
                if (self.Get<Toggle>() is { } toggle)
                    toggle.Changed.BindNearest<T>(self, (target, _) => call(target));
                else
                    self.GetOrAdd<Button>().Clicked.BindNearest(self, call);
            });

    public Node Toggles<T>(Action<T, bool> call)
        where T : class => Do(self => self.Require<Toggle>().Changed.BindNearest(self, call));

    public Node Slides<T>(Action<T, float> call)
        where T : class => Do(self => self.Require<Slider>().Changed.BindNearest(self, call));

    /// <summary>Binds every change of a field's text.</summary>
    public Node Edits<T>(Action<T, string> call)
        where T : class => Do(self => self.Require<InputField>().Changed.BindNearest(self, call));

    /// <summary>Binds the Enter key in a field.</summary>
    public Node Submits<T>(Action<T> call)
        where T : class =>
        Do(self => self.Require<InputField>().Submitted.BindNearest<T>(self, (target, _) => call(target)));

    /// <summary>Binds an event of one of the game's own components on this node, adding the component if need be.</summary>
    public Node On<TSource, T>(Func<TSource, UiEvent> pick, Action<T> call)
        where TSource : Component
        where T : class => With<TSource>(source => pick(source).BindNearest(source.Object, call));

    /// <summary>A toggle or tab that starts switched on.</summary>
    public Node Chosen() => Do(self => self.Require<Toggle>().SetWithoutNotice(true));

    public Node Disabled() => Do(self => self.Require<Control>().Interactable = false);

    /// <summary>Makes any node a toggle. Its child "On" shows while it is on, and its child "Off" while it is not.</summary>
    public Node AsToggle() =>
        TakesPointer()
            .With<Toggle>()
            .With<PressFeel>()
            .With<ToggleLook>((look, self) => (look.On, look.Off) = (self.Find("On"), self.Find("Off")));
}
