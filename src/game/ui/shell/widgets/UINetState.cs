namespace Plucky.Game;

/// <summary>Shows how lately the account server has answered, as one of three pictures.</summary>
public sealed class UINetState : Component
{
    // A little over one and two keep-alive periods.
    private const long GoodWithinMs = 6100;
    private const long FairWithinMs = 12100;

    private const int Bad = 0;
    private const int Fair = 1;
    private const int Good = 2;

    public NetType netType;

    private DBClient? client;
    private Image img_state = null!;

    public enum NetType
    {
        db,
        game,
    }

    protected override void OnStart()
    {
        client = netType == NetType.db ? Scenes.Find<DBClient>() : null;
        img_state = Object.Require<Image>();
    }

    protected override void OnUpdate()
    {
        var quality = (Clock.iclock64() - client.OrNull()?.LastKeepAliveServerResTick) switch
        {
            < GoodWithinMs => Good,
            < FairWithinMs => Fair,
            _ => Bad,
        };
        img_state.Sprite = DataUI.Instance.spr_netState[quality];
    }
}
