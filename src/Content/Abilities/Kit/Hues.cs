using Content.Kit;

namespace Content.Abilities;

/// <summary>The colours of the hero's powers. Red is kept for what hurts him.</summary>
public static class Hues
{
    public static readonly Paint Strike = 0xffe680;
    public static readonly Paint Fire = 0xff9a2e;
    public static readonly Paint Frost = 0x7fdcff;
    public static readonly Paint Poison = 0xd4ff3c;
    public static readonly Paint Storm = 0xfff45c;
    public static readonly Paint Magic = 0xb583ff;
    public static readonly Paint Guard = 0x58b4ff;
    public static readonly Paint Life = 0x6dffa0;
}
