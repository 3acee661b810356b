using Verdimere.Debug;

namespace Verdimere.Driver;

/// <summary>Works the debug panel as a tester would.</summary>
public static class DebugDriving
{
    public static DriverOptions Development { get; } = new() { IsDevelopment = true };

    extension(GameDriver game)
    {
        /// <summary>Opens the panel if it is closed, and scrolls to an option on its page.</summary>
        public Node FindOption(string name)
        {
            if (!game.Shows("DebugPanel/Popup"))
            {
                game.Click("OpenDebugPanel");
                game.Wait(0.5f);
            }

            game.Click($"DebugPanel/{DebugOption.AllOf(DebugOptions.Current).Single(option => option.Name == name).Attribute.Category}");
            return game.ScrollTo(game.Find($"DebugPanel/{name}"));
        }

        public void RunOption(string name) => game.Click(game.FindOption(name));

        /// <summary>Types over the value of an option.</summary>
        public void SetOption(string name, string text)
        {
            var field = game.FindOption(name).Shown<TextField>().Single();
            game.Click(field);
            while (field.Text.Length > 0)
            {
                game.Stage.Keyboard.Backspace();
            }

            game.Stage.Keyboard.Type(text);
            game.Stage.Keyboard.Enter();
        }

        public void CloseDebugPanel()
        {
            game.Click("DebugPanel/CloseButton");
            game.WaitUntil(() => !game.Shows("DebugPanel/Popup"));
        }
    }
}
