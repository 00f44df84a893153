namespace Velkarin.Engine;

/// <summary>Nothing below the object is seen or hit outside its box.</summary>
public sealed class Mask : Element;
