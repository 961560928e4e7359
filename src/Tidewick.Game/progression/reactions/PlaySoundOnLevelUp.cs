namespace Tidewick.Game;

/// <summary>Plays a sound, on a load too.</summary>
public sealed class PlaySoundOnLevelUp(SoundClip clip) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill) => AudioManager.Instance.PlaySpecial(clip);
}
