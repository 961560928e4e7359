namespace Tidewick.Game;

/// <summary>A task list as its panel knows it: set up from its table, then loaded, then its rows made.</summary>
public interface IChanllengesQuest
{
    void Init(string ConfigName);
    void Load();
    void CreatItem();
}
