namespace Plucky.Game;

/// <summary>Asks whether to sign in with the device. Nothing depends on the answer.</summary>
public sealed class UI_Login : Component
{
    public void IsOk(bool isOk) { }

    protected override void OnStart() =>
        PopWindow_Comfire
            .GetWindow()
            .BeginPresent(new PopWindow_Comfire.PopWindowSet("是否使用设备登陆？", IsOk), Object);
}
