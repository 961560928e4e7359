namespace Tidewick.Game;

public partial class VuzuvudBehaviour
{
    /// <summary>The kinds of creature. The names are parsed and sorted by their spelling, and the numbers are saved.</summary>
    public enum FishType
    {
        DW0, DW1, DW2, DW3, DW4, DW5, DW6, DW7, DW8, DW9, DW10, DW11, DW12, DW13, DW14, DW15, DW16, DW17, DW18, DW19,
        DW0Boss, DW1Boss, DW2Boss, DW3Boss, DW4Boss, DW5Boss, DW6Boss, DW7Boss, DW8Boss, DW9Boss,
        DW10Boss, DW11Boss, DW12Boss, DW13Boss, DW14Boss, DW15Boss, DW16Boss, DW17Boss, DW18Boss, DW19Boss,
        Special0, Special1, Special2, Special3, Special4, Special5, Special6, Special7, Special8,
        SpecialTournament0, SpecialTournament1, SpecialTournament2, SpecialTournament3, SpecialTournament4,
        Special9, Special10, Special11, Special12, Special13,
        OctopusBoss, DWOctopus, DW3GuideFishBoss,
    }
}
