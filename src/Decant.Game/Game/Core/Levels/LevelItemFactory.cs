/*
 * Creates the button template once per factory and instantiates it anew for each item.
 */
using Platform.Templates;

namespace Game.Core.Levels;

public sealed class LevelItemFactory : ILevelItemFactory
{
    private readonly ObjectTemplate _template = LevelItemView.CreateTemplate();

    public ILevelItem Create() => new LevelItemController(_template.Instantiate().GetComponent<LevelItemView>()!);
}
