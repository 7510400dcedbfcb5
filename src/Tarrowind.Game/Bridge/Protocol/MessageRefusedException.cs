namespace Tarrowind.Game;

/// <summary>A message cannot be acted on. Its handler throws this before it changes anything more.</summary>
public sealed class MessageRefusedException(string reason) : Exception(reason);
