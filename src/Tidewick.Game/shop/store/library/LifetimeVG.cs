namespace VANTO.IAPS;

/// <summary>A good that is owned at most once. It is described through its properties.</summary>
public class LifetimeVG() : VirtualGood("", "", "", null);
