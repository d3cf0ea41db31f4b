namespace Plucky.StandIns.Tests;

public class AccountPurchaseTests
{
    [Fact]
    public void A_players_own_paid_deals_are_granted_from_the_catalogue_once() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn("buyer");
            var pid = box.Profile(db).PID;
            var cash = servers.Balance(pid, CurrencyId.Cash);
            servers.Do(static servers =>
                servers.Account.PaidDealsOf = user =>
                    user == "buyer"
                        ?
                        [
                            new("t1", "orvel.diamond.60*2"),
                            new("t2", "orvel.diamond.300"),
                            new("t1", "orvel.diamond.60*2"),
                            new("t3", "no.such.pack*1"),
                        ]
                        : [new("t9", "orvel.diamond.60*1")]
            );

            // The client names another's deals: it still gets only its own.
            var (units, answer) = box.Answer<List<BoxClipInfo>?, string>(done =>
                db.RetureInAppPurchaseRecord("someone", done)
            );
            Assert.Equal("ok", answer);
            Assert.Equal([60, 60, 300, 30], units!.Select(unit => unit.num));
            Assert.Equal(cash + 450, servers.Balance(pid, CurrencyId.Cash));

            Assert.Equal(
                (null, "nodata"),
                box.Answer<List<BoxClipInfo>?, string>(done => db.RetureInAppPurchaseRecord("buyer", done))
            );
            Assert.Equal(cash + 450, servers.Balance(pid, CurrencyId.Cash));
        });
}
