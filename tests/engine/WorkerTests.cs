/*
 * Runs a game that has worker threads and checks that slow jobs and the decoding of pictures don't
 * hold up its frames. One test blocks a job on purpose and steps the game meanwhile; the other
 * changes a picture and looks at the middle pixel frame by frame until the new one is ready.
 */
using SkiaSharp;

namespace OrbitShore.Tests;

/// <summary>What only the windowed game does: leaving slow work to other threads.</summary>
public class WorkerTests
{
    static TestGame WithWorkers() => new(new() { Launch = () => { }, IsLikeDesktop = true });

    [Fact]
    public void A_job_leaves_the_frame_free_and_what_it_logs_reaches_the_run()
    {
        using var game = WithWorkers();
        using var mayEnd = new ManualResetEventSlim();
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);

        var job = new Job<bool>(() =>
        {
            Log.Warning("The disk is full.");
            // Were the job to run within the frame, Step would hang here. The limit of 30 seconds
            // turns that into a failure, since Wait then returns false.
            return mayEnd.Wait(TimeSpan.FromSeconds(30));
        });
        game.Step();
        Assert.False(job.IsDone);

        mayEnd.Set();
        // Result waits for the job to end, so the list is read after the job has logged.
        Assert.True(job.Result);
        Assert.Equal(["The disk is full."], logged);
    }

    [Fact]
    public void A_picture_gives_way_only_to_a_decoded_one_and_a_cover_can_wait_for_that()
    {
        using var game = WithWorkers();
        var image = Image.Of(PictureFile(SKColors.Red));
        game.Attach(Game.Kit.Screen(depth: 0, image));
        Assert.Equal(SKColors.Red, NextFrame(game));

        image.Sprite = PictureFile(SKColors.Blue);
        var cover = image.Run([Wait.ForPictures()]);
        // While blue is being decoded the old red must stay, and a blank frame would fail here.
        // Once the wait is over, the next frame has to be blue.
        while (!cover.IsDone)
            Assert.Contains(NextFrame(game), (SKColor[])[SKColors.Red, SKColors.Blue]);
        Assert.Equal(SKColors.Blue, NextFrame(game));
    }

    /// <summary>The colour in its middle. Game time stands still, so that no wait times out on a busy machine.</summary>
    static SKColor NextFrame(TestGame game)
    {
        game.Step(seconds: 0);
        using var pixels = game.Draw().PeekPixels();
        return pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2);
    }

    static Sprite PictureFile(SKColor color)
    {
        // A large picture takes noticeable time to decode, which gives the test frames in which
        // the new one isn't ready yet.
        using var pixels = new SKBitmap(2000, 2000);
        pixels.Erase(color);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
        return Sprite.Deferred(color.ToString(), png.ToArray())!;
    }
}
