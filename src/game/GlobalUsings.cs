global using static Quintar.Engine.Ui.Containers;
