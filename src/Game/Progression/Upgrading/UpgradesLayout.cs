using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Progression.Castle;
using Wallwarden.Game.Progression.SkillBook;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Game.Progression.Upgrading;

/// <summary>The upgrades section, with a tab each for the talents, the skill book and the castle.</summary>
internal sealed class UpgradesLayout
{
    private const float TabsHeight = 150;

    public UpgradesLayout(SectionsLayout sections)
    {
        var skillPanel = SkillBookLayout.Popup();
        var book = SkillBookLayout.Page(skillPanel);
        var castle = CastleMenuLayout.Build();
        Tab[] tabs =
        [
            Page("Talents", "menu/talents", Talents.Menu),
            Page("Skills", "menu/skill-book", book),
            Page("Castle", "castle/keep", castle),
        ];
        var strip = new TabStrip(1020, tabs).At(Anchor.Top, 0, 22);
        sections[MainMenuSectionUI.Upgrades].With(tabs.Select(tab => tab.Page)).With(strip);
        Popups = skillPanel.Node;
        TalentsTab = strip.Buttons[0];

        // Rewards arrive while the player is elsewhere, so the pages read the save again whenever they may come into view.
        sections.Controller.OnChangeSection += Refresh;
        strip.Controller.MoveSectionAction += Refresh;

        void Refresh(int _)
        {
            Talents.Panel.Close();
            book.UpdateState();
            castle.Init();
        }
    }

    public TalentsLayout Talents { get; } = new();

    public Button TalentsTab { get; }

    public Node Popups { get; }

    private static Tab Page(string name, string icon, Component content) =>
        new(name, new Group().Named(name + "Page").Fill(0, TabsHeight, 0, 0).With(content.Node), icon);
}
