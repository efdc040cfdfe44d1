using System.Diagnostics;
using Vostrel.Http;

namespace Tovak.Tools;

public sealed partial class Play
{
    /// <summary>
    /// Runs frames until the client library waits for no answer. A real server takes real time, which the other waits do not give it.
    /// </summary>
    public void AwaitAnswers()
    {
        var watch = Stopwatch.StartNew();

        // An answer may make something whose own request goes out a frame later.
        for (var quietFrames = 0; quietFrames < 2; quietFrames++)
        {
            Frames();
            if (Scene.FindAll<HttpsClient>().Exists(client => client.IsBusy))
            {
                quietFrames = watch.Elapsed.TotalSeconds < Patience ? -1 : throw Failure($"The server did not answer in {Patience} s.");
                Thread.Sleep(5);
            }
        }
    }
}
