namespace Tagrun.Game;

public sealed partial class zt_CharacterSelection
{
    /// <summary>The items of one list of the screen, their rows, and which of them belong to each side.</summary>
    public sealed class UIArrays<T>
    {
        public UIArrays(T[] objects) => Objects = objects;

        public UIArrays(List<T> objects) : this(objects.ToArray()) { }

        /// <summary>One for each item, in the same order.</summary>
        public List<RowUI> RowUIs { get; } = [];

        public T[] Objects { get; }

        /// <summary>Indices into <see cref="Objects"/>.</summary>
        public List<int> Police { get; } = [];

        public List<int> Gang { get; } = [];

        /// <summary>The gang's list for the gang, and the police's for anybody else.</summary>
        public List<int> GetTeamList(Team team) => team == Team.Gang ? Gang : Police;

        public T? DefaultTeamValue(Team team) => GetTeamList(team) is [var first, ..] ? Objects[first] : default;

        internal void Split(Func<T, Team> sideOf)
        {
            foreach (var (i, item) in Objects.Index())
            {
                if (sideOf(item) == Team.Police) Police.Add(i);
                else if (sideOf(item) == Team.Gang) Gang.Add(i);
            }
        }

        /// <summary>Shows the side's rows and marks its choice. A choice that is not the side's gives way to its first row.</summary>
        internal void Show(Team team, int current)
        {
            var list = GetTeamList(team);
            foreach (var (i, row) in RowUIs.Index()) row.Object.Active = list.Contains(i);

            if (list.Contains(current)) SelectOnly(current);
            else if (list is [var first, ..]) RowUIs[first].OnSelect();
        }

        internal void SelectOnly(int index)
        {
            foreach (var row in RowUIs) row.Selected = false;
            if (index >= 0 && index < RowUIs.Count) RowUIs[index].Selected = true;
        }
    }
}
