/*
 * Plays the game through on three saves, and checks by reflection that the game's assembly holds
 * no mutable static state. The play test ends with a relaunch an hour later and accepts no text
 * faults and no log line of warning level or above.
 */
using System.Reflection;

namespace Tidewick.Tests;

[Trait("Category", "Smoke")]
public class SmokeTests
{
    [Theory]
    [InlineData(nameof(Saves.New))]
    [InlineData(nameof(Saves.AfterTutorial))]
    [InlineData(nameof(Saves.LateGame))]
    public void The_game_starts_plays_and_comes_back(string save)
    {
        using var game = GameDriver.Start(Saves.Named(save));
        game.Trawl(3);
        game.Minimise(TimeSpan.FromSeconds(20));
        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Empty(game.TextFaults());
        Assert.Empty(game.Logged.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message));
    }

    [Fact]
    public void The_game_keeps_no_state_outside_its_run()
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Type[] containers = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Stack<>), typeof(Queue<>)];

        // A field is reported if it can be reassigned, or if it is readonly but holds a node part
        // or one of the listed collections: a static readonly List<int> is caught, a const is not.
        // Names with '<' belong to closures and the like, which no source declares.
        var mutable = typeof(Launch).Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(INodePart))
                || field.FieldType.IsGenericType && containers.Contains(field.FieldType.GetGenericTypeDefinition())))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable.ToList());
    }
}
