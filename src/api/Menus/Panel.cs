namespace quib.wimsel.api;

/// <summary>The panels of the world's menus. A member's name is its panel's id.</summary>
public enum Panel
{
    None,
    Default,
    MainMenu,
    MainMenu_Options,
    MainMenu_LevelSelect,
    Profile_Select,
    Profile_Create,
    Profile_CreateAvatar,
    Prompt_ParentLock,
    Prompt_Dialog,
    Options_Locations,
    Options_Parents,
}
