/*
 * Keeps two HTTP clients for blocking requests, one through the proxy and one direct, both
 * checking certificate revocation online. For picks one by address, and Dispose closes both.
 */
using System.Security.Cryptography.X509Certificates;

namespace Wendle.Engine.Net;

/// <summary>The HTTP clients of an application's blocking requests.</summary>
internal sealed class StrictConnections : IDisposable
{
    private const int MostPerHost = 100;

    private readonly HttpClient throughProxy = NewClient(useProxy: true);
    private readonly HttpClient direct = NewClient(useProxy: false);

    public HttpClient For(Uri address) => address.IsLoopback ? direct : throughProxy;

    public void Dispose()
    {
        throughProxy.Dispose();
        direct.Dispose();
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        MaxConnectionsPerServer = MostPerHost,
        SslOptions = { CertificateRevocationCheckMode = X509RevocationMode.Online },
    });
}
