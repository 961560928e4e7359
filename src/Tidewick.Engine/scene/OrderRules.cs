using System.Collections.Concurrent;

namespace Tidewick.Engine;

/// <summary>
/// Says which kinds of component go before which in a round. A rule covers subclasses. A kind that must precede
/// anything also precedes every kind that no rule puts first; otherwise the order is that of the tree.
/// </summary>
public sealed class OrderRules(IReadOnlyList<OrderRules.Rule> rules)
{
    public sealed record Rule(Phase Phase, Type First, Type Then, string Reason);

    readonly ConcurrentDictionary<(Type, Phase), int> leads = new();

    public static OrderRules None { get; } = new([]);

    public static Rule Created<TFirst, TThen>(string reason) => new(Phase.Creation, typeof(TFirst), typeof(TThen), reason);
    public static Rule FirstFrame<TFirst, TThen>(string reason) => new(Phase.FirstFrame, typeof(TFirst), typeof(TThen), reason);
    public static Rule Suspended<TFirst, TThen>(string reason) => new(Phase.Suspend, typeof(TFirst), typeof(TThen), reason);

    internal void Sort(List<Component> batch, Phase phase)
    {
        var anyLeads = false;
        foreach (var component in batch) anyLeads |= Lead(component.GetType(), phase) > 0;
        if (anyLeads) SortStably(batch, phase);
    }

    void SortStably(List<Component> batch, Phase phase)
    {
        var sorted = batch.OrderByDescending(component => Lead(component.GetType(), phase)).ToList();
        batch.Clear();
        batch.AddRange(sorted);
    }

    int Lead(Type type, Phase phase) =>
        leads.TryGetValue((type, phase), out var lead) ? lead : leads[(type, phase)] = Measure(type, phase, []);

    // The length of the longest chain of rules that starts at a type.
    int Measure(Type type, Phase phase, List<Type> chain)
    {
        if (leads.TryGetValue((type, phase), out var known)) return known;
        if (chain.Contains(type))
            throw new InvalidOperationException($"The {phase} order runs in a circle: {string.Join(" before ", chain.Append(type).Select(t => t.Name))}");

        var followers = rules.Where(rule => rule.Phase == phase && rule.First.IsAssignableFrom(type)).SelectMany(Followers);
        return leads[(type, phase)] = followers.Select(follower => 1 + Measure(follower, phase, [.. chain, type])).DefaultIfEmpty().Max();
    }

    // A rule about a base class spares the kinds that another rule puts before its own first kind.
    IEnumerable<Type> Followers(Rule rule) => rules
        .Where(other => other.Phase == rule.Phase && rule.Then.IsAssignableFrom(other.First))
        .Select(other => other.First)
        .Where(kind => kind != rule.First && !rules.Any(other => other.Phase == rule.Phase && other.First == kind && other.Then == rule.First))
        .Append(rule.Then);
}
