namespace Tidewick.Workbench;

// The tutorial's conversations: a balloon over a shade, advanced by a click anywhere.
public sealed partial class GameDriver
{
    const double LongestLineSeconds = 5;

    // Where a click moves a conversation on.
    const string ConversationShade = "CConversationHandler/Shade";

    /// <summary>Whether a conversation of the tutorial is under way.</summary>
    public bool IsInConversation
    {
        get
        {
            Run.Enter();
            return CConversationHandler.Instance is { isInConversation: true };
        }
    }

    /// <summary>The words in the balloon, or null while it is closed.</summary>
    public string? Spoken => Sees("CConversationHandler/Balloon") ? TextOf("CConversationHandler/Balloon/Text") : null;

    /// <summary>Whether the balloon asks for the player's name.</summary>
    public bool AsksForName => Sees("CConversationHandler/NameEntry/Field");

    /// <summary>Plays until a line is shown and a click would bring the next.</summary>
    public void WaitForLine() => WaitUntil(() => Sees("CConversationHandler/Balloon/More"), "the balloon to offer its next line", LongestLineSeconds);

    /// <summary>Waits until a click would bring the next line, and clicks.</summary>
    public void NextLine()
    {
        WaitForLine();
        Tap(ConversationShade);
    }

    /// <summary>Clicks into the name field, types and presses Enter.</summary>
    public void GiveName(string name)
    {
        WaitUntil(() => AsksForName, "the balloon to ask for a name", LongestLineSeconds);
        Tap("CConversationHandler/NameEntry/Field");
        Type(name);
        PressKey(Key.Enter);
    }

    /// <summary>
    /// Waits for a conversation, clicks it through, giving a name if one is asked, and waits for the sea to come back.
    /// Returns each line as it was read.
    /// </summary>
    public List<string> ListenToConversation(string name = "Wren", double withinSeconds = 60)
    {
        var heard = new List<string>();
        WaitUntil(() => IsInConversation, "a conversation to begin", withinSeconds);
        while (IsInConversation)
        {
            if (!TryWaitUntil(() => Sees("CConversationHandler/Balloon/More") || AsksForName || !IsInConversation, withinSeconds))
                throw new DriveException($"The conversation went on for more than {withinSeconds} s without a line to click");
            if (!IsInConversation) break;
            if (Spoken is { } line) heard.Add(line);
            if (AsksForName)
            {
                GiveName(name);
                WaitUntil(() => !AsksForName, "the name field to close", LongestLineSeconds);
            }
            else Tap(ConversationShade);
            Frame();
        }
        Wait(1);
        return heard;
    }
}
