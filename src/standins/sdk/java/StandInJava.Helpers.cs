namespace Plucky.StandIns;

// Classes that the app itself would carry on a phone.
public sealed partial class StandInJava
{
    /// <summary>The toasts shown so far, oldest first.</summary>
    public List<string> Toasts { get; } = [];

    private void AddAppHelpers()
    {
        classes[QuitHelper.ClassName] = new AppHelperClass(() => new QuitHelper());
        classes[ToastHelper.ClassName] = new AppHelperClass(() => new ToastHelper(Toasts));
    }
}
