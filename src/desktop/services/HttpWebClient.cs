using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Skyvantor.Desktop.Services;

/// <summary>
/// GET requests over the network, on the thread pool, each with a time limit and a cap on the body it takes.
/// Redirects are not followed, so a secure address never turns into another.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(10);

    private readonly HttpClient client;
    private readonly TimeSpan timeLimit;

    /// <param name="timeLimit">How long a request may take, from the first byte sent to the last one read.</param>
    /// <param name="trusted">A certificate to trust besides the system's, such as a test server's own.</param>
    public HttpWebClient(TimeSpan timeLimit, X509Certificate2? trusted = null)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.None,
            ConnectTimeout = timeLimit,
            UseCookies = false,
            UseProxy = false,
        };
        // Only its hash is kept, so that the certificate may be disposed whenever its owner likes.
        if (trusted?.GetCertHashString() is { } trustedHash)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                errors == SslPolicyErrors.None || certificate?.GetCertHashString() == trustedHash;
        }

        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        this.timeLimit = timeLimit;
    }

    public Task<WebReply> Get(string address, int mostBytes) => Task.Run(() => Fetch(address, mostBytes));

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Fetch(string address, int mostBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("https" or "http"))
        {
            return WebReply.Failed($"not a web address: {address}");
        }

        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using HttpResponseMessage response =
                await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            if (!response.IsSuccessStatusCode)
            {
                return WebReply.Failed($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            if (response.Content.Headers.ContentLength > mostBytes)
            {
                return WebReply.Failed($"the answer is larger than {mostBytes} bytes");
            }

            return await ReadAtMost(response, mostBytes, limit.Token);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebReply.Failed(exception is OperationCanceledException ? "the request timed out" : exception.Message);
        }
    }

    private static async Task<WebReply> ReadAtMost(HttpResponseMessage response, int mostBytes, CancellationToken limit)
    {
        await using Stream body = await response.Content.ReadAsStreamAsync(limit);
        var kept = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, limit)) > 0)
        {
            if (kept.Length + read > mostBytes)
            {
                return WebReply.Failed($"the answer is larger than {mostBytes} bytes");
            }

            kept.Write(buffer, 0, read);
        }

        return new WebReply(kept.ToArray(), null);
    }
}
