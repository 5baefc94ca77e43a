using Tools;

namespace Content.Armoury;

/// <summary>The popups in which heroes and their gear are inspected and improved.</summary>
public static class ArmouryContent
{
    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.HeroStatsDetails, HeroStatsScreen.Build)
        .AddScene(Constants.SceneNames.EquipmentDetails, GearDetailsScreen.Build)
        .AddScene(Constants.SceneNames.EquipmentUpgrade, FuseScreens.Fuse)
        .AddScene(Constants.SceneNames.ReturnOfMaterials, FuseScreens.Returned);
}
