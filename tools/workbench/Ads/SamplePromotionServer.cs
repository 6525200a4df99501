/*
 * Answers HTTP requests on a free loopback port from a background loop that the constructor
 * starts. The last segment of the address chooses between a video, a still picture and, for
 * anything else, the JSON listing that names the other two. Requests are served one at a time,
 * because each answer is awaited before the next request is taken.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ductlander.Workbench;

/// <summary>A promotion server on this machine, with one promotion whose video and end card ffmpeg makes up.</summary>
internal sealed class SamplePromotionServer : IDisposable
{
    /// <summary>
    /// The last segments of these addresses must match the cases in ServeAsync, or the client gets
    /// this listing in place of a picture.
    /// </summary>
    private const string Listing = """
        {
          "xPromo_Inter": [{
            "appName": "Test Card",
            "arts": [{ "contentType": "VIDEO", "portraitUrl": "/clip" }, { "contentType": "IMAGE", "portraitUrl": "/card" }]
          }],
          "xPromo_Window": [{ "appName": "Test Card", "arts": [{ "contentType": "VIDEO", "portraitUrl": "/clip" }] }]
        }
        """;

    private readonly HttpListener listener = new();

    public SamplePromotionServer()
    {
        Endpoint = $"http://127.0.0.1:{FreePort()}/api";
        // HttpListener accepts only prefixes that end in a slash, while Endpoint is handed out
        // without one.
        listener.Prefixes.Add(Endpoint + "/");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Endpoint { get; }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The probe gives it up on return, so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static async Task RenderAsync(string arguments, Stream output)
    {
        // The made-up source comes from lavfi, and pipe:1 sends the result to standard output. A
        // pipe cannot be rewound, which is why the clip asks for empty_moov: a plain MP4 has its
        // index written at the end.
        var start = new ProcessStartInfo("ffmpeg", $"-nostdin -loglevel quiet -f lavfi {arguments} pipe:1")
        {
            RedirectStandardOutput = true,
        };
        using var ffmpeg = Process.Start(start)!;
        using var made = new MemoryStream();
        await ffmpeg.StandardOutput.BaseStream.CopyToAsync(made);
        await output.WriteAsync(made.ToArray());
    }

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            // Disposed at the end of each turn, which completes the response.
            using var body = exchange.Response.OutputStream;
            await (
                exchange.Request.Url?.Segments[^1] switch
                {
                    "clip" => RenderAsync(
                        "-i testsrc2=s=540x960:r=30:d=6 -c:v mpeg4 -q:v 4 -movflags empty_moov -f mp4",
                        body
                    ),
                    "card" => RenderAsync("-i mandelbrot=s=540x960 -frames:v 1 -q:v 2 -f mjpeg", body),
                    _ => body.WriteAsync(Encoding.UTF8.GetBytes(Listing)).AsTask(),
                }
            );
        }
    }
}
