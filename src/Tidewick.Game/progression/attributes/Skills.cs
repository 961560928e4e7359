using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;

namespace Tidewick.Game;

/// <summary>The catalogue of attribute kinds: a class to a kind, a file to a group of them.</summary>
public static partial class Skills
{
    /// <summary>One instance of every kind.</summary>
    public static ImmutableArray<ISkillAttribute> All { get; } =
    [
        .. typeof(Skills).GetNestedTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseSkillAttribute)))
            .Select(type => (ISkillAttribute)Activator.CreateInstance(type)!),
    ];

    static FrozenDictionary<Type, Guid> Ids { get; } = typeof(Skills).GetNestedTypes()
        .Where(type => type.IsDefined(typeof(IdAttribute)))
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<IdAttribute>()!.Id);

    public static Guid GetSkillId(Type type) => Ids.TryGetValue(type, out var id)
        ? id
        : throw new InvalidOperationException($"The 'Id' attribute is missing for Type: '{type.Name}'.");

    public abstract class BaseSkillAttribute : ISkillAttribute
    {
        public static Guid GetId(Type type) => GetSkillId(type);

        public Guid GetId() => GetSkillId(GetType());
    }

    /// <summary>Gives a kind its fixed identifier, which keys memory only and is never saved.</summary>
    [AttributeUsage(AttributeTargets.Class, Inherited = false)]
    public sealed class IdAttribute(string id) : Attribute
    {
        public Guid Id { get; } = Guid.Parse(id);
    }
}
