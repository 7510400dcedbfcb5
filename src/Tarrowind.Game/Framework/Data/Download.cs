namespace Tarrowind.Game;

/// <summary>Fetches a small file from an address that cannot be trusted.</summary>
public static class Download
{
    public const int MostBytes = 1 << 20;

    private static readonly HttpClient Client =
        new() { Timeout = TimeSpan.FromSeconds(8), MaxResponseContentBufferSize = MostBytes };

    /// <returns>Null for anything but a web address that answers in time and within the size.</returns>
    public static async Task<byte[]?> Fetch(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        try
        {
            return await Client.GetByteArrayAsync(uri).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
