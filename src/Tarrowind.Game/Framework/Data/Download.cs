namespace Tarrowind.Game;

/// <summary>What a download brought. <see cref="Refusal"/> says why the address is not worth asking again.</summary>
public readonly record struct Fetched(byte[]? Bytes, string? Refusal = null);

/// <summary>Fetches a small file from an address that cannot be trusted.</summary>
public static class Download
{
    public const int MostBytes = 1 << 20;

    private const int MostRedirects = 5;

    // Redirects are followed here, where each new address can be checked before it is asked.
    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeSpan.FromSeconds(8),
            MaxResponseContentBufferSize = MostBytes,
        };

    /// <returns>Null for anything but a web address that answers in time and within the size.</returns>
    public static async Task<byte[]?> Fetch(string address) => (await FetchOrRefuse(address).ConfigureAwait(false)).Bytes;

    /// <summary>
    /// As <see cref="Fetch"/>, and says when the address leads away from the web, by itself or by a redirect, so that it
    /// would never be fetched.
    /// </summary>
    public static async Task<Fetched> FetchOrRefuse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsWeb(uri))
            return new(null, "has no web address");
        try
        {
            for (var redirects = 0; redirects <= MostRedirects; redirects++)
            {
                using var answer = await Client.GetAsync(uri).ConfigureAwait(false);
                if (answer.Headers.Location is not { } next || (int)answer.StatusCode is < 300 or >= 400)
                    return new(answer.IsSuccessStatusCode ? await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false) : null);
                var target = new Uri(uri, next);
                if (!IsWeb(target))
                    return new(null, $"is sent on to a {target.Scheme} address, which is no web address");
                if (uri.Scheme == Uri.UriSchemeHttps && target.Scheme == Uri.UriSchemeHttp)
                    return new(null);
                uri = target;
            }

            return new(null);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException)
        {
            return new(null);
        }
    }

    private static bool IsWeb(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
}
