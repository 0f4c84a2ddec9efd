/*
 * Builds the library's pages on demand: opening the screen or clicking a tab leads to EnableTab,
 * which shows that tab's page, hides the others and has GenerateList rebuild its cards from the
 * combat table and the unlocked levels.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataTable.CharacterCombat;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>The library: a tab for each unit type, with a card for each of its levels.</summary>
public sealed class AllCharacterUI : Component
{
    public ViewAnim viewAnim = null!;

    /// <summary>The first is shown at every opening.</summary>
    public List<TabButton> listTabButton = [];

    public CharacterCardUI characterCardUIPrefab = null!;

    /// <summary>The cards made last.</summary>
    public List<CharacterCardUI> listCardUI { get; } = [];

    protected override void Started() => Init();

    public void EnableTab(TabButton tab)
    {
        // The tab has to be one from the list; for another, this loop would hide all the listed
        // pages.
        foreach (var each in listTabButton)
        {
            each.SetActive(each == tab);
            each.tabGroup.SetActive(each == tab);
        }

        GenerateList(tab.characterType, tab.listCardContainer);
    }

    private void Init()
    {
        foreach (var tab in listTabButton)
        {
            tab.button.Clicked.Add(() => OnTabButtonClick(tab));
        }

        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        // The opening that came before the first frame was missed by the listener added above, so
        // the first tab is filled here.
        EnableTab(listTabButton[0]);
    }

    private void OnViewOpen(ViewEventData eventData) => EnableTab(listTabButton[0]);

    private void OnTabButtonClick(TabButton tab) => EnableTab(tab);

    private void GenerateList(CharacterType ct, SceneObject container)
    {
        // Holds the current page's cards alone; other pages keep their old ones until they are
        // shown again.
        listCardUI.Clear();
        foreach (var child in container.Children)
        {
            child.Destroy();
        }

        for (var level = 0; level <= CharacterCombatTable.maxCharacterLevel; level++)
        {
            // A level without a row gets no card, so an index in listCardUI need not equal the
            // level.
            if (CharacterCombatTable.GetRowByIdWithLog(ct, level) is { } row)
            {
                var card = characterCardUIPrefab.Instantiate(container);
                card.SetInfo(row.Icon, row.DamagePerHit, row.Health);
                // With 3 as the highest level unlocked, levels 0 to 3 show in full and 4 stays an
                // outline.
                card.SetUnlocked(LevelDI.GetMaxLevelUnlocked(ct) >= level);
                listCardUI.Add(card);
            }
        }

        container.GetInParents<ScrollView>()!.VerticalPosition = 1;
    }
}
