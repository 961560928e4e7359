namespace Tidewick.Engine;

/// <summary>Where particles are born, around their node.</summary>
public enum EmitShape
{
    /// <summary>Within the radius; each flies away from the centre.</summary>
    Disc,

    /// <summary>At the radius; each flies away from the centre.</summary>
    Rim,

    /// <summary>Anywhere in the area.</summary>
    Box,
}
