/// <summary>The pooled particle effects of the board.</summary>
public enum VfxType { CollideSpark, Emoji, BusFull }
