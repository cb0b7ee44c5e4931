// The screens paint with the same palette as the places and emblems, so a button's rose is the rose of a map.
global using Palette = Quillane.Art.Palette;
