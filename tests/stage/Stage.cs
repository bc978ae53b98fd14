namespace Tagrun.Staging; public class Stage { }
