/*
 * Collects the textures, colours and templates of a world and picks a fence post by angle.
 * GetPrefPalkaStolbik tests its limits from the lowest up, and each limit belongs to the next
 * range: -90 gives the minus 90 post, 45 the 0 post, 90 the 90 post, and 180 or 270 the 180 post.
 * The result is null when the chosen post is not set.
 */
using Environment;
using Environment.Level;

namespace Level;

/// <summary>The templates and textures of a world, for maps in the older layout.</summary>
public sealed class WorldObjects : Asset, IWorldStyleData
{
    public Texture? mapStart;
    public Texture? mapEnd;
    public Texture? mapMiddle;
    public Texture? gridPattern;
    public Color gridColor1;
    public Node? tempMap2Start;
    public Node? tempMap2Middle;
    public Node? tempMap2End;
    public Node? prefPalkaMiddle0;
    public Node? prefPalkaMiddle90;
    public Node? prefPalkaStolbik0;
    public Node? prefPalkaStolbikMinus90;
    public Node? prefPalkaStolbik90;
    public Node? prefPalkaStolbik180;
    public Node? prefPalka;
    public Texture? tiles;
    public CustomSectionWall[] customSectionWalls = [];
    public Texture? waterTex;
    public Sprite[] waterSprite = [];
    public Node? prefBox2x1;
    public Node? prefBoxBase;
    public Texture? boxTexture;
    public Texture[] boxTextureVariants = [];
    /// <summary>
    /// This and the player side's spawn effect are not nullable, unlike the other templates,
    /// because the properties below read their nodes without a check.
    /// </summary>
    public Particles prefEnemySpawn = null!;
    public Particles prefPlayerSideEnemySpawn = null!;
    public SectionWall? prefSectionWall;
    public Node? saw;
    public Node? sawFloor;
    public Node? spikeStatic;
    public Node? spikeDynamic;
    public Node? trap;
    public Node? mine;

    public Node PrefEnemySpawn => prefEnemySpawn.Node;

    public Node PrefPlayerSideEnemySpawn => prefPlayerSideEnemySpawn.Node;

    /// <summary>The fence post that suits a corner turned by that many degrees.</summary>
    public Node? GetPrefPalkaStolbik(float angle) => angle switch
    {
        < 0 => prefPalkaStolbikMinus90,
        < 90 => prefPalkaStolbik0,
        < 180 => prefPalkaStolbik90,
        _ => prefPalkaStolbik180,
    };
}
