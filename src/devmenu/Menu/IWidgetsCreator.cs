namespace Ductlander.DevMenu;

/// <summary>Something that can put its own controls into the menu.</summary>
public interface IWidgetsCreator
{
    void CreateWidgets(DevContent devContent, int tabIndex);
}
