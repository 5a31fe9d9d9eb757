namespace Vaultplay.Consent;

/// <summary>Finds out whether the network answers, by asking for the head of one web page.</summary>
public sealed class NetworkStatusProvider(Uri address)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    // Made on first use: while the consent-management step is off, the game loads no networking at all.
    private HttpClient? _httpClient;

    public InternetConnectionStatus ConnectionStatus { get; private set; }

    public async Task<InternetConnectionStatus> CheckConnection()
    {
        _httpClient ??= new HttpClient { Timeout = Timeout };
        ConnectionStatus = await PageAnswers(_httpClient).ConfigureAwait(false)
            ? InternetConnectionStatus.Connected
            : InternetConnectionStatus.NotConnected;
        return ConnectionStatus;
    }

    private async Task<bool> PageAnswers(HttpClient client)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
