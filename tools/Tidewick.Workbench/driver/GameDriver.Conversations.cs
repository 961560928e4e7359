namespace Tidewick.Workbench;

// The tutorial's conversations: a balloon over a shade, advanced by a click anywhere.
public sealed partial class GameDriver
{
    const double LongestLineSeconds = 5;

    public bool InConversation => CConversationHandler.Instance is { isInConversation: true };

    /// <summary>The words in the balloon, or null while it is closed.</summary>
    public string? Spoken => Sees("Conversation/Balloon") ? TextOf("Conversation/Balloon/Text") : null;

    /// <summary>Whether the balloon asks for the player's name.</summary>
    public bool AsksForName => Sees("Conversation/NameEntry/Field");

    /// <summary>Waits until a click would bring the next line, and clicks.</summary>
    public void NextLine()
    {
        WaitUntil(() => Sees("Conversation/Balloon/More"), "the balloon to offer its next line", LongestLineSeconds);
        Tap("Conversation/Shade");
    }

    /// <summary>Clicks into the name field, types and presses Enter.</summary>
    public void GiveName(string name)
    {
        WaitUntil(() => AsksForName, "the balloon to ask for a name", LongestLineSeconds);
        Tap("Conversation/NameEntry/Field");
        Type(name);
        PressKey(Key.Enter);
    }

    /// <summary>
    /// Clicks through the conversation that is running, giving a name if asked, and waits for the sea to come back; returns
    /// each line as it was read.
    /// </summary>
    public List<string> ListenToConversation(string name = "Wren")
    {
        var heard = new List<string>();
        WaitUntil(() => Spoken is not null || !InConversation, "a conversation to begin", LongestLineSeconds);
        while (InConversation)
        {
            WaitUntil(() => Sees("Conversation/Balloon/More") || AsksForName || !InConversation, "a line to read", LongestLineSeconds);
            if (!InConversation) break;
            if (Spoken is { } line) heard.Add(line);
            if (AsksForName)
            {
                GiveName(name);
                WaitUntil(() => !AsksForName, "the name field to close", LongestLineSeconds);
            }
            else Tap("Conversation/Shade");
            Frame();
        }
        Wait(1);
        return heard;
    }
}
