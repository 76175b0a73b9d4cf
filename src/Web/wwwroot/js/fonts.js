//# allFunctionsCalledOnLoad
// The bundled faces (tools/fonts/build.mjs cuts them): a list of files, each with its weight and the characters it
// holds, declared one face a file so a browser fetches a file only for characters it draws with it.

export const SANS_FAMILY = 'Game Sans';

/** Adds a family's faces from its list (fetching none of them yet); the faces, [] when the list is refused. */
export async function addFaces(family, list, base = 'fonts/') {
  try {
    const r = await fetch(base + list);
    if (!r.ok) return [];
    const { faces } = await r.json();
    return faces.map(({ file, range, weight }) => {
      const face = new FontFace(family, `url(${base}${file}) format('woff2')`, { unicodeRange: range, weight: weight ?? '400', display: 'swap' });
      document.fonts.add(face);
      return face;
    });
  } catch {
    return [];
  }
}

/**
 * The rounded Latin and Vietnamese face, regular and bold, loaded: every language draws its digits and Latin letters
 * with it, so the first frame waits for it (it is small). Resolves to the number of faces loaded.
 */
export async function loadSans(base = 'fonts/') {
  const faces = await addFaces(SANS_FAMILY, 'sans.json', base);
  const loaded = await Promise.all(faces.map((f) => f.load().then(() => 1, () => 0)));
  return loaded.reduce((a, b) => a + b, 0);
}
