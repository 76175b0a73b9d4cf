//# allFunctionsCalledOnLoad
/** The desktop help: which keys stand in for a phone's sensors. Toggled with H or the corner button. */
export class Help {
  /**
   * Builds the panel and button once, with the panel hidden; toggling later only shows or hides
   * them.
   */
  constructor(stage) {
    this.panel = document.createElement('div');
    this.panel.className = 'help';
    this.panel.hidden = true;
    // Fixed text, not derived from the key handling: the keys are read in InputCollector.listen
    // (input.js), so a key changed there needs its row changed here.
    this.panel.innerHTML = `<h2>Playing on a computer</h2>
<table>
<tr><td>Mouse</td><td>touch (finger 0)</td></tr>
<tr><td>Wheel</td><td>pinch with two fingers</td></tr>
<tr><td>Shift+click, right-click</td><td>pin a finger there (up to 4; with the mouse, several fingers at once)</td></tr>
<tr><td>C, Shift+click a pin</td><td>lift the pinned fingers</td></tr>
<tr><td>Arrow keys</td><td>tilt (hold)</td></tr>
<tr><td>S</td><td>shake (around a held tilt)</td></tr>
<tr><td>J</td><td>jolt (a hard push out of the back)</td></tr>
<tr><td>D</td><td>dip (an upright phone dropped a little)</td></tr>
<tr><td>F</td><td>turn face down / up</td></tr>
<tr><td>Space</td><td>space</td></tr>
<tr><td>Esc, browser back</td><td>back</td></tr>
<tr><td>H</td><td>this help</td></tr>
</table>`;
    this.button = document.createElement('button');
    this.button.className = 'help-button';
    this.button.textContent = '?';
    // The visible text is only a question mark, so screen readers get a name from this label.
    this.button.setAttribute('aria-label', 'Help');
    this.button.addEventListener('click', () => this.toggle());
    // A hidden panel gets no clicks, so a click on it can only close it.
    this.panel.addEventListener('click', () => this.toggle());
    stage.append(this.panel, this.button);
  }

  /**
   * The element's hidden flag is the only state, so every way of toggling stays in step.
   */
  toggle() { this.panel.hidden = !this.panel.hidden; }
}
