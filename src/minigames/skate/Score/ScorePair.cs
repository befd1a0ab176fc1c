namespace quib.wimsel.dravo.skate;

/// <summary>A run's score beside the best one before it.</summary>
public readonly record struct ScorePair(int HighScore, int CurrentScore);
