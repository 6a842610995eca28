using System.Text;

namespace GrabArm.Engine.Network;

/// <summary>GET requests that run in the background, so that a slow or dead server holds up neither a frame nor the exit.</summary>
public static class Http
{
    const int MaxBodyBytes = 1 << 20;
    const int MaxConnectionsPerServer = 8;

    // By default Uri decodes escaped letters and digits, which would change a query that was encoded on purpose.
    static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = MaxConnectionsPerServer })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        });

    /// <summary>
    /// Requests an address whose path and query are already encoded. A failure is told by the answer, not thrown.
    /// </summary>
    public static Task<HttpAnswer> Get(string url, TimeSpan? timeout = null) => Task.Run(async () =>
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout ?? Timeout.InfiniteTimeSpan);
            using HttpResponseMessage response = await Client.Value.GetAsync(new Uri(url, Verbatim), deadline.Token);
            string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token)).TrimStart('\uFEFF');
            string error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpAnswer(text, error, IsNetworkError: false);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or UriFormatException
            or NotSupportedException)
        {
            return new HttpAnswer("", failure.Message, IsNetworkError: true);
        }
    });
}
