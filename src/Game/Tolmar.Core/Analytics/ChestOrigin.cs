/// <summary>Where a claimed chest came from. Reported by member name.</summary>
public enum ChestOrigin
{
    unknown,
    shop,
    main_menu,
}
