/*
 * Tests the game's downloads against a TCP listener on the loopback address. ServeOnce starts a
 * background thread that takes one connection, sends one canned answer and closes, and gives back
 * the address to fetch. The tests hand that address to Download, to InitGame's routines or to
 * candysdkmanager, and then check the bytes, files, table, sprite or warnings that result. All
 * answers of a test share one address, so each expected request needs its own ServeOnce call, and
 * a request beyond those stays pending on the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarrowind.Game.Tests;

[Collection(MeasuredAlone.Name)]
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only once the listener has
    /// started. xUnit builds a new instance for each test case, so no two cases share a listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public DownloadTests() => server.Start();

    /// <summary>
    /// Closing the listener also ends a ServeOnce thread still waiting for a connection, through
    /// the exceptions that it catches.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(100, true)]
    [InlineData(Download.MostBytes + 1, false)]
    public async Task A_file_is_fetched_only_within_the_size_limit(int bytes, bool isFetched) =>
        Assert.Equal(isFetched ? bytes : null, (await Download.Fetch(ServeOnce(new string('x', bytes))))?.Length);

    [Fact]
    public async Task A_redirect_is_followed_only_on_the_web()
    {
        var onTheWeb = ServeOnce([], $"302 Found\r\nLocation: {ServeOnce("moved")}");
        Assert.Equal("moved", Encoding.ASCII.GetString((await Download.Fetch(onTheWeb))!));
        // The reason has no subject, so that a caller can put its own in front: the next test
        // finds it after "The profile picture".
        Assert.Equal(new Fetched(null, "is sent on to a file address, which is no web address"),
            await Download.FetchOrRefuse(ServeOnce([], "302 Found\r\nLocation: file:///etc/passwd")));
    }

    [Fact]
    public void A_profile_picture_sent_away_from_the_web_is_refused_once_and_not_asked_for_again()
    {
        using var game = new GameDriver().Step();
        game.Host.Answers[HostQuestions.IsSocialLoginActive] = "true";
        game.Tell(nameof(candysdkmanager.SDKFBinfo), $"7-Mira-x-{ServeOnce([], "301 Moved\r\nLocation: file:///etc/passwd")}-link");
        candysdkmanager.Instance.getfbimage();
        // The answer comes in real time but the game moves only when stepped, so each poll also
        // steps it.
        Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Warnings.Count > 0, 30_000));

        game.Advance(35);
        // The only serving thread has already taken its connection, so a second request would show
        // up here as pending.
        Assert.False(SpinWait.SpinUntil(server.Pending, 500), "The address was asked again.");
        Assert.Equal(["The profile picture is sent on to a file address, which is no web address, and is not asked for again."],
            game.Log.Warnings);
        Assert.Null(candysdkmanager.Instance.fbimage2dSprite);
    }

    /// <summary>
    /// The test assembly is a file that surely exists, so the null cannot come from a missing file.
    /// </summary>
    [Fact]
    public async Task Nothing_is_fetched_from_the_disk() =>
        Assert.Null(await Download.Fetch(new Uri(typeof(DownloadTests).Assembly.Location).AbsoluteUri));

    [Fact]
    public void A_fetched_file_stays_in_the_data_folder_and_is_not_fetched_again()
    {
        using var game = new GameDriver().Step();
        Finish(InitGame.GetAssetBundleObj("../page.txt", ServeOnce("first"), index: 0));
        // Both names must lead to the same page.txt in the user folder. As that file exists by
        // now, "second" must not replace "first".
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
        // The fetched table had one row, so 50 rows show that the restart dropped it.
        Assert.Equal(50, DataManager.Instance.dDataMapBtnConf.Count);
    }

    [Theory]
    [InlineData(64, false, true)]
    [InlineData(1500, false, false)]
    [InlineData(64, true, false)]
    public void A_profile_picture_is_kept_only_up_to_a_size_that_the_avatar_can_use_and_for_a_player_still_logged_in(
        int side, bool logsOutMeanwhile, bool isKept)
    {
        using var game = new GameDriver().Step();
        game.Host.Answers[HostQuestions.IsSocialLoginActive] = "true";
        var served = new ManualResetEventSlim();
        game.Tell(nameof(candysdkmanager.SDKFBinfo), $"7-Mira-x-{ServeOnce(Picture(side), served: served)}-link");
        var bridge = candysdkmanager.Instance;
        bridge.getfbimage();
        // The player logs out only after the picture has been asked for, so the answer arrives for
        // nobody.
        if (logsOutMeanwhile)
            game.Host.Answers[HostQuestions.IsSocialLoginActive] = "false";
        var isDone = () => game.Step().Log.Warnings.Count > 0 || bridge.fbimage2dSprite is not null;

        // A picture that is let go says nothing: it is given two seconds to come after it was served.
        Assert.True(logsOutMeanwhile ? served.Wait(30_000) && !SpinWait.SpinUntil(isDone, 2000) : SpinWait.SpinUntil(isDone, 30_000));

        Assert.Equal(isKept, bridge.fbimage2dSprite is not null);
        Assert.Equal(side < 1024 ? [] : ["The profile picture is 1500 x 1500 pixels, larger than the 1024 x 1024 that it may be, "
            + "and is not shown."], game.Log.Warnings);
    }

    /// <summary>
    /// The PNG is put together by hand: the eight signature bytes of a real picture, then three
    /// chunks. The header gives width and height as four bytes each, highest first: 0x4E20 is 78 *
    /// 256 + 32 = 20000.
    /// </summary>
    [Fact]
    public void A_profile_picture_is_refused_from_its_header_alone()
    {
        // A picture of 20000 x 20000 pixels would take 1.6 GB once decoded. Its pixels are left out here.
        byte[] huge = [.. Picture(1)[..8], .. Chunk("IHDR", [0, 0, 0x4E, 0x20, 0, 0, 0x4E, 0x20, 8, 6, 0, 0, 0]),
            .. Chunk("IDAT", [0x78, 0x9C, 0x03, 0, 0, 0, 0, 1]), .. Chunk("IEND", [])];
        Assert.Equal((20_000, 20_000), EncodedPicture.SizeOf(huge));
        Assert.Contains("is 20000 x 20000 pixels", candysdkmanager.Refusal(huge));

        static byte[] Chunk(string type, byte[] data)
        {
            byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
            // This is the CRC-32 that PNG asks for, taken over type and data but not the length.
            // 0u - (crc & 1) is all ones when the lowest bit is set and zero otherwise, so the
            // polynomial is applied only for a set bit.
            var crc = ~0u;
            foreach (var b in body)
            {
                crc ^= b;
                for (var bit = 0; bit < 8; bit++)
                    crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
            }

            return [.. BigEndian(data.Length), .. body, .. BigEndian((int)~crc)];
        }

        static byte[] BigEndian(int number) => [(byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number];
    }

    private static byte[] Picture(int side)
    {
        using var bitmap = new SkiaSharp.SKBitmap(side, side);
        bitmap.Erase(SkiaSharp.SKColors.Orange);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // The server answers in real time, which the game's frames do not keep to.
    private static void Finish(IEnumerator<Wait> routine) =>
        Assert.True(SpinWait.SpinUntil(() => !routine.MoveNext(), TimeSpan.FromSeconds(30)));

    private string ServeOnce(string body) => ServeOnce(Encoding.ASCII.GetBytes(body));

    /// <summary>
    /// The status is written straight into the head of the answer, so it can bring further headers
    /// after a line break, as the redirects do with Location.
    /// </summary>
    private string ServeOnce(byte[] body, string status = "200 OK", ManualResetEventSlim? served = null)
    {
        // A thread of its own, so that a busy pool cannot keep the answer past the game's time limit.
        new Thread(() =>
        {
            try
            {
                using var client = server.AcceptSocket();
                // The request is read although its content does not matter: closing a socket with
                // unread data can reset the connection and lose the answer.
                client.Receive(new byte[4096]);
                client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
                client.Send(body);
                served?.Set();
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                // The test ended without fetching, or the game gave up on the answer.
            }
        })
        { IsBackground = true }.Start();
        // The address can be used before the thread accepts, since the started listener queues
        // connections.
        return $"http://{server.LocalEndpoint}/file";
    }
}
