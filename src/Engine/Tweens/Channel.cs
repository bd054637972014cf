namespace Quimbly.Engine;

/// <summary>What can be animated on an object.</summary>
internal enum Channel { Position, Angle, Scale, Shown, Alpha, Tint }
