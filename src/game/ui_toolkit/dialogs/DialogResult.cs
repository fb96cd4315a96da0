namespace FreeKick.Game;

/// <summary>The answer of a dialog.</summary>
public enum DialogResult { Yes, No, OK, Cancel, Abort, Retry, Ignore, MAX }
