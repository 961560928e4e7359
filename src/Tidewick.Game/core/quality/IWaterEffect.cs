namespace Tidewick.Game;

/// <summary>A look of the water that can be made cheaper.</summary>
public interface IWaterEffect
{
    WaterQuality Quality { get; set; }
}
