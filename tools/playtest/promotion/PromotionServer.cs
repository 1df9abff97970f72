using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Skyvantor.Playtest;

/// <summary>
/// A web server on the loopback address, over TLS with a certificate of its own made when it starts. It answers
/// each path as it is told, and can hang, or send less than it promised.
/// </summary>
internal sealed class PromotionServer : IDisposable
{
    /// <summary>How long a stop waits for the connections that it cut to end.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, Reply> answers = [];
    private readonly ConcurrentDictionary<Task, bool> talks = [];
    private readonly Task serving;

    public PromotionServer()
    {
        Certificate = MakeCertificate();
        listener.Start();
        serving = Task.Run(Serve);
    }

    public enum Manner
    {
        Whole,
        Hangs,
        ShortOfWhatItPromised,
    }

    public X509Certificate2 Certificate { get; }

    public string Host => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public string Address => $"https://{Host}";

    /// <summary>How many connections it is serving now.</summary>
    public int Serving => talks.Count;

    /// <summary>The paths asked for, with their queries, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Answer(string path, string body, int status = 200, Manner manner = Manner.Whole) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status, manner);

    public void Answer(string path, byte[] body, int status = 200, Manner manner = Manner.Whole) =>
        answers[path] = new Reply(status, body, manner);

    public int CountOf(string path) => Requests.Count(each => each.Split('?')[0] == path);

    /// <summary>A catalogue of entries, each a slot id, a stamp, whether it is active, a store and an image link.</summary>
    public static string Catalogue(params (string Id, long Stamp, bool Active, string Store, string Image)[] entries) =>
        "{\"slots\":[" + string.Join(',', entries.Select(static entry =>
            $"{{\"slotid\":\"{entry.Id}\",\"updatetime\":{entry.Stamp},\"active\":{(entry.Active ? "true" : "false")},"
            + $"\"adurl\":\"{entry.Store}\",\"imgurl\":\"{entry.Image}\"}}")) + "],\"containers\":[]}";

    /// <summary>A small PNG of one colour.</summary>
    public static byte[] Picture(Colour colour, int width = 64, int height = 32)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, colour.Packed);
        return texture.EncodePng();
    }

    /// <summary>
    /// Stops listening and cuts every connection. A handshake reads the certificate's native handle without holding
    /// on to it, so that freeing the certificate under one frees it twice; it is freed only once every connection
    /// has ended, or else left to the collector.
    /// </summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        if (serving.Wait(patience) && HaveEnded([.. talks.Keys]))
        {
            stopping.Dispose();
            Certificate.Dispose();
        }
    }

    private static bool HaveEnded(Task[] tasks)
    {
        try
        {
            return Task.WhenAll(tasks).Wait(patience);
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException
                or ObjectDisposedException)
            {
                return;
            }

            Task talk = Task.Run(() => Talk(client));
            talks[talk] = true;
            _ = talk.ContinueWith(ended => talks.TryRemove(ended, out _), TaskScheduler.Default);
        }
    }

    private async Task Talk(TcpClient client)
    {
        using (client)
        {
            try
            {
                await using var secure = new SslStream(client.GetStream());
                await secure.AuthenticateAsServerAsync(
                    new SslServerAuthenticationOptions { ServerCertificate = Certificate }, stopping.Token);
                string path = await ReadRequestLine(secure, stopping.Token);
                Requests.Enqueue(path);
                Reply answer = answers.GetValueOrDefault(path.Split("?")[0]) ?? new Reply(404, [], Manner.Whole);
                await Send(secure, answer);
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException
                or System.Security.Authentication.AuthenticationException or ObjectDisposedException)
            {
            }
        }
    }

    private static async Task<string> ReadRequestLine(Stream stream, CancellationToken stop)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && head.Length < 16 * 1024)
        {
            if (await stream.ReadAsync(one, stop) == 0)
            {
                throw new IOException("The request ended early.");
            }

            head.Append((char)one[0]);
        }

        return head.ToString().Split(' ')[1];
    }

    private async Task Send(Stream stream, Reply answer)
    {
        if (answer.Manner == Manner.Hangs)
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }

        int promised = answer.Manner == Manner.ShortOfWhatItPromised ? answer.Body.Length * 4 + 100 : answer.Body.Length;
        string head = $"HTTP/1.1 {answer.Status} {(answer.Status == 200 ? "OK" : "Not Found")}\r\n"
            + $"Content-Length: {promised}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
        await stream.WriteAsync(answer.Body, stopping.Token);
        await stream.FlushAsync(stopping.Token);
    }

    private sealed record Reply(int Status, byte[] Body, Manner Manner);
}
