namespace Tidewick.Game;

/// <summary>One of the poll's two statements: its panel, the button over it, and the two badges that show how people voted.</summary>
public sealed record PollSide(Node Panel, Label TextLabel, Node Button, Node Votes, Label VotesLabel, Node Agree, Label AgreeLabel);
