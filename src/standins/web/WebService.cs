/*
 * Hosts the web endpoints in one Kestrel application and owns the user and deal stores behind
 * them. The constructor opens the stores, starts listening and only then learns the port. Listen
 * maps the routes and waits for the start, so the service already answers when the constructor
 * returns. Dispose stops the application first and closes the databases after it, since the
 * handlers use them.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Plucky.StandIns;

/// <summary>Stands in for the maker's web services. It speaks plain HTTP, so it listens on loopback whatever the other servers do.</summary>
public sealed partial class WebService : IDisposable
{
    /// <summary>
    /// 1 MiB, or 1,048,576 bytes, set below as Kestrel's limit for a request body.
    /// </summary>
    private const int LargestRequestBytes = 1024 * 1024;

    private readonly UserStore users;
    private readonly DealStore deals;
    private readonly WebApplication app;

    public WebService(ServerOptions options)
    {
        users = new UserStore(options.DataFolder);
        deals = new DealStore(options.DataFolder);
        // Kestrel reports a port in use as an IOException. With TakeFreePorts set, the second try
        // asks for port 0, which lets the system choose; without it the exception reaches the
        // caller.
        try
        {
            app = Listen(options.WebPort, options.Limits);
        }
        catch (IOException) when (options.TakeFreePorts)
        {
            app = Listen(0, options.Limits);
        }
        // Read back from the bound address, because a request for port 0 does not say which port
        // was given. Single holds because Listen opens one endpoint.
        Port = new Uri(app.Urls.Single()).Port;
    }

    public int Port { get; }

    /// <summary>Whether this session key is a live one of this user.</summary>
    public bool IsSessionOf(string user, string session) =>
        users.Database.Transact(() => users.UserOfSession(session)) == user;

    public void Dispose()
    {
        Finish(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        });
        users.Database.Dispose();
        deals.Dispose();
    }

    /// <summary>On a worker, so that the wait cannot depend on the caller's own thread.</summary>
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private WebApplication Listen(int port, ServerLimits limits)
    {
        // The empty builder brings no defaults, so the server and routing have to be added by hand
        // below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, port);
                kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
                kestrel.Limits.MaxConcurrentConnections = limits.Connections;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime>(new OwnersLifetime());

        var web = builder.Build();
        MapAccounts(web.MapGroup("/service/ac/api"));
        MapPortal(web.MapGroup("/service/portal/api"));
        MapAds(web.MapGroup("/service/ad"));
        MapPush(web.MapGroup("/pushmessage"));
        web.MapPost("/comm/decrypv1/", DecodeLoginLink);
        MapBackend(web);
        MapPurchases(web.MapGroup("/service/iap"));
        web.MapGet("/download", ShowStorePage);
        web.MapGet("/time", ShowTime);
        // Started last, when the routes are in place. Finish rethrows the IOException itself, not
        // wrapped in an AggregateException, and the constructor's catch depends on that.
        Finish(() => web.StartAsync());
        return web;
    }

    /// <summary>Leaves Ctrl+C to whoever runs the servers.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
