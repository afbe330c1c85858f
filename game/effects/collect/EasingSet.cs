/// <summary>The eases of one flight, axis by axis. Unlike eases bend its path.</summary>
public sealed record EasingSet(Ease easeX, Ease easeY, Ease easeZ);
