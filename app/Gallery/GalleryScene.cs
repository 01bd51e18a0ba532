namespace App.Gallery; public static class GalleryScene { public static void Register(Engine.SceneManager scenes) { } }
