using SkiaSharp;

namespace Quorvel.Game.Art.Rigs;

/// <summary>One customer skin: the colours its body, head, hair and arms are painted in.</summary>
public sealed record CustomerLook(string Skin, SKColor SkinTone, SKColor Hair, SKColor Clothes, bool LongHair = false);
