/*
 * Plays a crowded late game in the window and times each picture twice: once through the game and
 * the renderer, once as a replay of the calls just drawn. The first figure sets the two medians
 * against each other; the second looks for stutter in the game's own frames.
 */
using SkiaSharp;
using Tidewick.Desktop;

namespace Tidewick.Workbench;

/// <summary>What the real game costs in the window, on top of its own drawing.</summary>
static class SeaBench
{
    public static IEnumerable<Figure> Figures(GameWindow window)
    {
        var (game, sea) = BusySea.Start();
        using var _ = game;
        Action<SKCanvas, int, int> draw = Renderer.Draw;
        const int Rounds = 300;
        var (played, replayed) = (new double[Rounds], new double[Rounds]);
        var (rockets, shoal, boss) = (0, 0, 0);
        // The rounds below 0 are a warm-up, played in full but not stored.
        for (var round = -100; round < Rounds; round++)
        {
            // The player's part, and the count of what is in the water, are left out of the time.
            sea.Stir(game.Run.Input);
            var frame = Bench.Milliseconds(() =>
            {
                game.Frame();
                window.Present(draw, waitForGpu: true);
            });
            // Recorded anew in each round, as the sea has moved on since the last.
            using var replay = new Replay(window);
            var bare = Bench.Milliseconds(replay.Present);
            if (round < 0) continue;
            (played[round], replayed[round]) = (frame, bare);
            rockets += Scene.Root.GetAllInChildren<NewBombsBehaviour>().Count;
            shoal += game.ShoalFish().Count;
            boss += game.Boss is null ? 0 : 1;
        }
        var ratio = Bench.Ratio("The busiest late-game sea, against its bare draw calls", (played, replayed), 1.5);
        var census = $"on average {Figure.Text((double)rockets / Rounds)} rockets and {Figure.Text((double)shoal / Rounds)} shoal creatures, and a boss in {100 * boss / Rounds}% of the frames";
        yield return ratio with { Detail = $"{ratio.Detail}; {census}" };
        // Each block of 100 frames gives its longest time over its median, and the lowest counts:
        // 3, 1.4 and 1.5 yield 1.4, so one stray stall does not decide the figure.
        var slowest = Enumerable.Range(0, 3).Select(block => played[(block * 100)..((block + 1) * 100)]).Min(block => block.Max() / block.Percentile(0.5));
        yield return new("The slowest of a hundred frames of it, against their median", slowest, "times", AtMost: 2);
    }
}
