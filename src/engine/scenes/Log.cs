namespace Tagrun.Engine; public static class Log { }
