namespace Tidewick.Engine;

/// <summary>The clips of the content's sound folder, by name, and the volume of them all.</summary>
public static class Sounds
{
    sealed class Master
    {
        public float Volume = 1;
    }

    /// <summary>From 0 to 1.</summary>
    public static float MasterVolume
    {
        get => Run.Slot<Master>().Volume;
        set
        {
            Run.Slot<Master>().Volume = MathEx.Clamp01(value);
            Run.Current.Host.Mixer?.Volume = MasterVolume;
        }
    }

    public static bool Exists(string name) => Content.Exists(FileOf(name));

    public static SoundClip Get(string name) => Run.Current.Host.Content.Parsed(
        FileOf(name), name, static (name, _) => new SoundClip(name, new Score(FileOf(name), Content.Data<SoundRecipe>(FileOf(name)))));

    /// <summary>The names of all clips, sorted.</summary>
    public static IEnumerable<string> Names() => Run.Current.Host.Content.NamesUnder("sound", ".json");

    static string FileOf(string name) => $"sound/{name}.json";
}
