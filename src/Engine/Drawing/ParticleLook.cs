namespace Engine.Drawing;

/// <summary>The built-in pictures of particles. All share one texture, so any mix of them is a single batch.</summary>
public enum ParticleLook
{
    Glow,
    Disc,
    Ring,
    Star,
    Spark,
    Puff,
    Shard,
    Square,
    Flame,
    Plus,
    Leaf,
    Slash,
    Snowflake,
    Shockwave,
    Bubble,
    Heart,
}
