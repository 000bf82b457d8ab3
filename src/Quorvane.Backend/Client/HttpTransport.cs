/*
 * Carries calls to a server over HTTP. SendAsync posts the encoded body to a path that ends in the
 * operation's name and returns whatever status and bytes come back, leaving BackendClient to tell
 * an answer from a refusal. Failures to connect and timeouts become BackendException, whose code
 * decides whether the client probes again. ProbeAsync turns its expected failures into a status
 * instead, and both share one lazily made HttpClient.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Quorvane.Backend;

sealed class HttpTransport(Uri address, TimeSpan timeout) : ITransport
{
    /// <summary>
    /// Built on the first request. Lazy locks by default, so hosted calls that run side by side
    /// still share one client.
    /// </summary>
    readonly Lazy<HttpClient> http = new(() => Connect(address, timeout));

    public bool IsEmbedded => false;

    public async Task<BackendReply> SendAsync(BackendCall call)
    {
        // Checked before the request is built, so no password or token goes out on this path.
        // Loopback may use plain http.
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new BackendException(ErrorCode.InsecureConnection, "A server on another machine needs an https address.");

        try
        {
            using var request = RequestFor(call);
            using var response = await http.Value.SendAsync(request);
            return new BackendReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (HttpRequestException exception)
        {
            throw new BackendException(ErrorCode.ServerUnreachable, $"The server could not be reached. {exception.Message}");
        }
        catch (OperationCanceledException)
        {
            // HttpClient reports an elapsed Timeout as a cancellation, and no cancellation token
            // is passed here.
            throw new BackendException(ErrorCode.TimedOut, "The server took too long to answer.");
        }
    }

    public async Task<ReachabilityStatus> ProbeAsync()
    {
        try
        {
            using var response = await http.Value.GetAsync(Wire.HealthPath);
            if (response.StatusCode >= HttpStatusCode.InternalServerError)
                return ReachabilityStatus.Error;

            var body = await response.Content.ReadAsStringAsync();
            // The body must match to the letter, so a sign-in page that answers with 200 counts as
            // Mismatch.
            return body == Wire.Healthy ? ReachabilityStatus.Verified : ReachabilityStatus.Mismatch;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return ReachabilityStatus.Offline;
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException)
        {
            // An unsupported address scheme or an unreadable charset can end here. If it escaped,
            // the verifier's Accept would not run and its probing flag would stay set.
            return ReachabilityStatus.Error;
        }
    }

    public void Dispose()
    {
        // Reading Value on an unused transport would create a client only to dispose of it.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    static HttpRequestMessage RequestFor(BackendCall call)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"{Wire.OperationsPath}/{call.Operation}")
        {
            Content = new ByteArrayContent(call.Body) { Headers = { ContentType = new MediaTypeHeaderValue(Wire.MediaType) } },
        };
        if (call.Token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue(Wire.TokenScheme, call.Token);
        if (call.Title is not null)
            request.Headers.Add(Wire.TitleHeader, call.Title);
        return request;
    }

    static HttpClient Connect(Uri address, TimeSpan timeout)
    {
        // A redirect, or a proxy in front of loopback, could carry a password off the machine in the clear.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback, UseCookies = false };
        // The closing slash keeps the whole base path: with a base of /api, "v1/LogIn" would
        // otherwise resolve to /v1/LogIn instead of /api/v1/LogIn.
        return new HttpClient(handler) { BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"), Timeout = timeout };
    }
}
