namespace FreeKick.Game;

/// <summary>The answers that a message box offers.</summary>
public enum MessageBoxButtons { OK, OKCancel, YesNo, YesNoCancel, RetryCancel, AbortRetryIgnore }
