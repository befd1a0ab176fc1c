namespace quib.framework;

/// <summary>A yes-or-no setting.</summary>
public enum Confirmation { No, Yes }
