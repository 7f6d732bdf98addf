namespace Thornwake.Engine;

/// <summary>Cuts the children off at the widget's upright bounds, for the eye and for the pointer.</summary>
public sealed class Mask : Element;
