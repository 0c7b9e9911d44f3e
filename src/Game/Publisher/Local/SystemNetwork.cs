/*
 * Tells whether the machine has a network and, when probed, whether an address answers.
 * IsReachable asks the system and sends nothing, while ProbeAsync sends one HEAD request from a
 * worker thread.
 */
using System.Net.NetworkInformation;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Local;

/// <param name="probeAddress">Without one nothing is sent, and being reachable is taken for being connected.</param>
public sealed class SystemNetwork(Uri? probeAddress, TimeProvider clock) : INetwork
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Uri? _probeAddress = probeAddress;
    private readonly TimeProvider _clock = clock;


    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public Task<bool> ProbeAsync() => _probeAddress is null ? Task.FromResult(true) : Task.Run(() => AnswersAsync(_probeAddress));

    private async Task<bool> AnswersAsync(Uri address)
    {
        // The limit is measured by the injected clock, and cancels the request through its token.
        using var timeout = new CancellationTokenSource(Patience, _clock);
        // A proxy would look for a loopback address on its own machine, so such an address is
        // asked directly.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        try
        {
            using var response = await client.SendAsync(request, timeout.Token);
            // Only a status from 200 to 299 counts. Running out of time arrives below as an
            // OperationCanceledException.
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
