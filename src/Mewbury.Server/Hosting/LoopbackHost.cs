using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Mewbury.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> on loopback only, since its sign-in takes a player's word: its requests, its
/// content and its guild chat.
/// </summary>
public sealed class LoopbackHost : IDisposable
{
    static readonly TimeSpan ShutdownWait = TimeSpan.FromSeconds(2);

    readonly WebApplication application;

    /// <summary>Starts listening; port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public LoopbackHost(GameServer server, int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.Services.AddLogging();
        application = builder.Build();
        application.UseWebSockets();
        application.Run(server.Routes.HandleAsync);
        application.Start();
        Address = new Uri(application.Urls.Single());
    }

    /// <summary>The root, below which lie api/ and content/.</summary>
    public Uri Address { get; }

    public void Dispose()
    {
        application.StopAsync(ShutdownWait).GetAwaiter().GetResult();
        ((IDisposable)application).Dispose();
    }

    /// <summary>Leaves the process's signals to the program that owns the host.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
