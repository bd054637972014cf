namespace Quimbly.Game;

/// <summary>What stands on the tray when it brings a piece.</summary>
public enum TrayType { Normal = 0, Cup = 1, Bottle = 2 }
