using CharacterSystem;

namespace CollectSystem;

/// <summary>A unit that waits on the road and joins the crowd that touches it.</summary>
public sealed class AllyTriggerable : Component, ITriggerable
{
    public CharacterType characterType;
    public int characterLevel;
    public List<Character> listCharacter = [];

    /// <summary>The figure on the road; the unit that joins is the crowd's own.</summary>
    public Character? character;

    protected override void Created()
    {
        foreach (var template in listCharacter.Where(template => template.characterType == characterType))
        {
            character = template.Instantiate(SceneObject);
            character.SetLevel(characterLevel);
        }
    }

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo is { Member: { } member, Crowd: { } crowd })
        {
            SceneObject.SetActive(false);
            crowd.AddCharacterAtPosition(
                triggerInfo.triggerPosition with { Y = member.actualY }, characterType, characterLevel);
        }
    }
}
