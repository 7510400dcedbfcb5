using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarrowind.Game.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public DownloadTests() => server.Start();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(100, true)]
    [InlineData(Download.MostBytes + 1, false)]
    public async Task A_file_is_fetched_only_within_the_size_limit(int bytes, bool isFetched) =>
        Assert.Equal(isFetched ? bytes : null, (await Download.Fetch(ServeOnce(new string('x', bytes))))?.Length);

    [Fact]
    public async Task Nothing_is_fetched_from_the_disk() =>
        Assert.Null(await Download.Fetch(new Uri(typeof(DownloadTests).Assembly.Location).AbsoluteUri));

    [Fact]
    public void A_fetched_file_stays_in_the_data_folder_and_is_not_fetched_again()
    {
        using var game = new GameDriver().Step();
        Finish(InitGame.GetAssetBundleObj("../page.txt", ServeOnce("first"), index: 0));
        Finish(InitGame.GetAssetBundleObj("page.txt", ServeOnce("second"), index: 1));

        Assert.Equal("first", File.ReadAllText(Path.Combine(game.UserFolder, "page.txt")));
    }

    [Fact]
    public void A_fetched_table_of_map_buttons_lasts_for_one_run()
    {
        using var game = new GameDriver().Step();
        Finish(InitGame.LoadAssetdDataMapBtnConf(ServeOnce("\nid,x,y,\n1,7,8,")));
        Assert.Equal(7, DataManager.Instance.dDataMapBtnConf[1].Int("x"));

        game.Restart().Step();
        Assert.Equal(50, DataManager.Instance.dDataMapBtnConf.Count);
    }

    // The server answers in real time, which the game's frames do not keep to.
    private static void Finish(IEnumerator<Wait> routine) =>
        Assert.True(SpinWait.SpinUntil(() => !routine.MoveNext(), TimeSpan.FromSeconds(30)));

    private string ServeOnce(string body)
    {
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            await client.SendAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });
        return $"http://{server.LocalEndpoint}/file";
    }
}
